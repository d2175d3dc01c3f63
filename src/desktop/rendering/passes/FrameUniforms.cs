using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>What every shader knows about the picture being drawn. It mirrors the Frame block in common.glsl.</summary>
internal readonly record struct FrameUniforms(
    Matrix4x4 WorldToClip, Matrix4x4 ClipToDirection, Matrix4x4 WorldToShadow, Vector4 Eye, Vector4 Shadow, Daylight Daylight)
{
    /// <summary>Shaders get the time as a float, which would grow coarse over a long sitting.</summary>
    private const double TimeWrap = 10_000;

    public static FrameUniforms For(in View view, Daylight daylight)
    {
        // Points on the plane one metre ahead, as the sky needs them; the far plane would cost precision.
        Matrix4x4 clipToDirection = Matrix4x4.CreateScale(1f / view.Projection.M11, 1f / view.Projection.M22, 1f)
            * Matrix4x4.CreateFromQuaternion(view.Pose.Rotation);
        var eye = new Vector4(view.Pose.Position, (float)(Time.Now % TimeWrap));
        return new FrameUniforms(view.WorldToClip, clipToDirection, Matrix4x4.Identity, eye, Vector4.Zero, daylight);
    }

    public void Upload(GL gl)
    {
        FrameUniforms values = this;
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in values), BufferUsageARB.StreamDraw);
    }
}

/// <summary>The sun and the atmosphere in linear light.</summary>
internal readonly record struct Daylight(
    Vector4 ToSun, Vector4 SunColor, Vector4 Zenith, Vector4 Horizon, Vector4 Ground,
    Vector4 SkyLight, Vector4 GroundLight, Vector4 CloudShape, Vector4 CloudDrift)
{
    public static Daylight Of(Sunlight? sun, Atmosphere air)
    {
        // Clouds and bounced light make real shade much less blue than the sky above it.
        Vector3 sky = Vector3.Lerp(air.Zenith.Linear, air.Horizon.Linear, 0.55f);
        sky = Vector3.Lerp(sky, new Vector3(Vector3.Dot(sky, new Vector3(0.3f, 0.5f, 0.2f))), 0.35f);
        Clouds clouds = air.Clouds;
        return new Daylight(
            ToSun: (sun is null ? Vector3.Up : -sun.Transform.Forward).AsVector4(),
            SunColor: (sun is null ? Vector3.Zero : sun.Color.Linear * sun.Intensity).AsVector4(),
            Zenith: new Vector4(air.Zenith.Linear, air.Exposure),
            Horizon: new Vector4(air.Horizon.Linear, 1f / air.Visibility),
            Ground: air.Ground.Linear.AsVector4(),
            SkyLight: (sky * air.Ambient).AsVector4(),
            GroundLight: (Vector3.Lerp(air.Ground.Linear, sky, 0.2f) * air.Ambient).AsVector4(),
            CloudShape: new Vector4(clouds.Coverage, clouds.Opacity, clouds.Sharpness, clouds.Attenuation),
            CloudDrift: new Vector4(clouds.Wind, clouds.Brightness, 0f));
    }
}
