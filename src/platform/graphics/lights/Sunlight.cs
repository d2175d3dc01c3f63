namespace Plinthwick.Platform;

/// <summary>The light that casts shadows. It shines along its object's z.</summary>
public sealed class Sunlight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, white facing the light comes out near white.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How far ahead of the camera shadows reach, in metres. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 90f;

    /// <summary>The share of this light that a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>The box that a shadow map covers for a camera. It moves by whole texels, so that shadow edges do not crawl.</summary>
    public View ShadowView(Pose camera, int mapSize)
    {
        const float TallestCaster = 150f;
        float radius = ShadowDistance * 0.6f;
        float texel = radius * 2f / mapSize;
        Quaternion turn = Transform.Rotation;
        Vector3 center = turn.Inverted * (camera.Position + camera.Forward * (ShadowDistance - radius));
        center = Vector3.Round(center / texel) * texel;
        return View.Orthographic(new Pose(turn * center, turn), new Vector3(radius, radius, radius + TallestCaster));
    }

    protected override void OnEnabled() => Engine.Current.Graphics.Suns.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Suns.Remove(this);
}
