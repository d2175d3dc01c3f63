/*
 * Uploads a texture's pixels in the constructor and sets how they are sampled. Handle serves for
 * reading, while Framebuffer is made on the first request, so a texture that is only read never
 * gets one. It has colour alone; SceneBuffer attaches depth to it where needed.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>A texture on the graphics card, with a framebuffer once something draws into it.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private uint _framebuffer;

    /// <summary>Leaves the texture bound to the active unit.</summary>
    public GpuTexture(GL gl, Texture texture, float anisotropy)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);

        bool isAlpha = texture.Format == PixelFormat.Alpha;
        // Rows of one-byte pixels need not fill multiples of four bytes, so this relies on the
        // unpack alignment of 1 that Gpu sets.
        gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            isAlpha ? GLEnum.Red : GLEnum.Rgba, GLEnum.UnsignedByte, texture.Pixels);
        if (isAlpha)
        {
            // Shaders read such a texture as white, with the stored byte as its alpha.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]);
        }

        SetSampling(gl, GLEnum.Texture2D, texture.HasMipmaps, texture.Repeats);
        if (!texture.HasMipmaps) return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (anisotropy > 1f) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, anisotropy);
    }

    public uint Handle { get; }

    /// <summary>Asking for it the first time changes the bound framebuffer.</summary>
    public uint Framebuffer
    {
        get
        {
            // GL never hands out 0 as a new name, so 0 means that none was made yet.
            if (_framebuffer != 0) return _framebuffer;
            _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer = _gl.GenFramebuffer());
            _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
            return _framebuffer;
        }
    }

    /// <summary>Smooth filtering for the texture bound to <paramref name="target"/>.</summary>
    public static void SetSampling(GL gl, GLEnum target, bool hasMipmaps, bool repeats)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(target, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        // A mipmap filter on a texture without the smaller levels would leave it incomplete, and
        // it would read as black.
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
    }

    public void Dispose()
    {
        // GL ignores the name 0, so a texture that was never drawn into needs no test.
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Handle);
    }
}
