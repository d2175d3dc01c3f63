namespace Plinthwick;

/// <summary>Tests on a layer mask, the 32-bit set of physics layers.</summary>
public static class LayerMaskExtensions
{
    /// <summary>The layer is taken modulo 32, as a shift of an int takes it.</summary>
    public static bool HasLayer(this int mask, int layer) => (mask & 1 << (layer & 31)) != 0;

    /// <summary>Entry i tells whether layer i is in the mask.</summary>
    public static bool[] HasLayers(this int mask)
    {
        var layers = new bool[32];
        for (int layer = 0; layer < layers.Length; layer++) layers[layer] = mask.HasLayer(layer);
        return layers;
    }
}
