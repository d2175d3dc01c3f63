namespace Plinthwick.Platform;

/// <summary>Content that objects share: copying a template never copies its assets.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>Frees what the renderer holds for this asset now, rather than when the last reference to it goes.</summary>
    public void Destroy() => IsAlive = false;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
