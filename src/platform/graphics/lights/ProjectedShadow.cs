namespace Plinthwick.Platform;

/// <summary>
/// Casts a soft blob down its object's y onto whatever lies there. Black darkens the ground; any other colour lights it.
/// </summary>
public sealed class ProjectedShadow : Component
{
    public Color ShadowColor { get; set; } = Color.Black;

    public float ShadowOpacity { get; set; } = 0.6f;

    /// <summary>Width (x) and length (z) in metres, out to where the blob has faded away.</summary>
    public Vector2 Size { get; set; } = new(3f, 5f);

    /// <summary>How far below the object the blob has faded to nothing.</summary>
    public float Reach { get; set; } = 3f;

    /// <summary>The <see cref="Layers"/> it falls on; leave out that of the object that carries it.</summary>
    public int ReceiverMask { get; set; } = Layers.Everything;

    /// <summary>The box it falls in, in world space.</summary>
    public Bounds Bounds =>
        new Bounds(new Vector3(-Size.X / 2f, -Reach, -Size.Y / 2f), new Vector3(Size.X / 2f, 0f, Size.Y / 2f)).Transformed(Transform.Pose.Matrix);

    /// <summary>Takes a world point to -1..1 across the blob in x and z, and to 0..1 down its reach in y.</summary>
    public Matrix4x4 WorldToBlob =>
        new View(Transform.Pose, Matrix4x4.CreateScale(2f / Size.X, -1f / Reach, 2f / Size.Y)).WorldToClip;

    protected override void OnEnabled() => Engine.Current.Graphics.Blobs.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Blobs.Remove(this);
}
