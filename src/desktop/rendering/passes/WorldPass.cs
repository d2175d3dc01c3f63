/*
 * Renders a camera's picture in a fixed order, since the steps share GL state and one uniform
 * buffer. Draw refreshes the sky's reflection cube and the shadow map first, as both switch
 * targets, and then fills the surface. DrawOne joins the material's switches with those for lamps,
 * blobs and shadows to choose a program for each object. Along the way it notes whether something
 * glows, which can be read from SawGlow afterwards.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, then blended things.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>Lights a scene that has no atmosphere of its own.</summary>
    private static readonly Atmosphere PlainAir = new() { Visibility = float.PositiveInfinity };

    private readonly Gpu _gpu;
    private readonly ShadowPass _shadows;
    private readonly SkyPass _sky;
    private readonly uint _uniforms;
    private readonly RenderQueue _visible = new();
    private readonly LocalLights _lights = new();
    /// <summary>
    /// Compares materials by reference and does not keep them alive, so an entry can go once its
    /// material is collected.
    /// </summary>
    private readonly ConditionalWeakTable<Material, GpuMaterial> _materials = [];
    /// <summary>
    /// What the current shadow map covers, or null when this picture has no sun shadows.
    /// </summary>
    private Frustum? _shadowed;

    public WorldPass(Gpu gpu)
    {
        (_gpu, _shadows, _sky, _uniforms) = (gpu, new ShadowPass(gpu), new SkyPass(gpu), gpu.Gl.GenBuffer());
        // Binding point 0 is where a GLSL block reads by default. The call also binds the buffer
        // to the general target, which Upload writes to.
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        default(FrameUniforms).Upload(gpu.Gl);
    }

    /// <summary>Whether anything in the last picture was bright enough to glow.</summary>
    public bool SawGlow { get; private set; }

    public void Draw(RenderWorld world, Camera camera, Surface surface)
    {
        GL gl = _gpu.Gl;
        Atmosphere air = world.Atmosphere ?? PlainAir;
        var frame = FrameUniforms.For(camera.View, Daylight.Of(world.Sun, air));
        // A fresh capture overwrites the uniform buffer with its cube faces, so it must come
        // before DrawShadows uploads the real frame.
        _sky.Capture(air, frame);
        DrawShadows(world, camera, frame);
        _lights.Gather(world);
        _visible.CollectVisible(world, camera);
        SawGlow = false;

        _gpu.DrawInto(surface);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // Alpha holds glow, so the background starts with none.
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Pulls decals towards the eye, off the surface they lie on. DrawOne enables it for decals
        // only, and it must be set after the shadow pass, which uses another offset.
        gl.PolygonOffset(-1f, -4f);
        foreach (ref readonly Draw draw in _visible.Opaque) DrawOne(draw);

        // From here on things are tested against depth but do not write it, so blended things do
        // not hide one another.
        gl.DepthMask(false);
        gl.Disable(EnableCap.PolygonOffsetFill);
        // Without an atmosphere, or with an interior one, the camera's background colour stays.
        if (world.Atmosphere is { Interior: null }) _sky.DrawBackground(air);

        gl.Enable(EnableCap.Blend);
        foreach (ref readonly Draw draw in _visible.Blended)
        {
            // The picture's alpha is glow: what is blended over it dims it, and what is added brings its own.
            if (draw.Material.Blend == BlendMode.Additive) gl.BlendFunc(GLEnum.One, GLEnum.One);
            else gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
            DrawOne(draw);
        }

        // The mask also governs clearing, so the next depth clear would do nothing with it off.
        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        _visible.Clear();
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _sky.Dispose();
        _gpu.Gl.DeleteBuffer(_uniforms);
    }

    /// <summary>Also uploads the frame's uniforms, which are complete only once the sun's view is known.</summary>
    private void DrawShadows(RenderWorld world, Camera camera, in FrameUniforms frame)
    {
        int size = world.Quality.ShadowMapSize;
        if (size == 0 || world.Sun is not { ShadowStrength: > 0f } sun)
        {
            _shadowed = null;
            frame.Upload(_gpu.Gl);
            return;
        }

        View sunView = sun.ShadowView(camera.Transform.Pose, size);
        // Strength, one texel as a share of the map, and one texel in world units: with M11 at
        // 0.05 and a size of 2000, 2 / 100 = 0.02.
        var shadow = new Vector4(sun.ShadowStrength, 1f / size, 2f / (sunView.Projection.M11 * size), 0f);
        (frame with { WorldToShadow = sunView.WorldToClip, Shadow = shadow }).Upload(_gpu.Gl);
        _shadows.Draw(world, camera, sunView, size);
        _shadowed = new Frustum(sunView);
    }

    private void DrawOne(in Draw draw)
    {
        GpuMaterial material = _materials.GetOrCreateValue(draw.Material).UpdatedFrom(draw.Material);
        bool isLit = material.File == ShaderFile.Lit;
        Features features = material.Features;
        if (isLit) features |= _lights.PickFor(draw);
        // Draws outside the sun's view get the cheaper variant without shadow lookups.
        if (isLit && _shadowed?.Touches(draw.Bounds) == true) features |= Features.Shadows;
        SawGlow |= material.Glows;

        ShaderProgram program = _gpu.Shaders.Use(material.File, features);
        material.Apply(_gpu, program);
        if (isLit) _lights.ApplyPicked(program);
        _gpu.Switch(EnableCap.PolygonOffsetFill, draw.Material.IsDecal);
        _gpu.DrawMesh(program, draw);
    }
}
