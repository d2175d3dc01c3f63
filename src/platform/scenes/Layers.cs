namespace Plinthwick.Platform;

/// <summary>Objects are sorted into up to 32 layers, which content names. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Everything = ~0;
    public const int Nothing = 0;

    /// <summary>-1 when no layer has that name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Engine.Current.Settings.LayerNames, name);

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
