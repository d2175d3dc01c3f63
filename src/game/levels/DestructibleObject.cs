namespace Plinthwick;

/// <summary>Props that cars knock about.</summary>
public static class DestructibleObject
{
    /// <summary>Debris and props on this layer cost a car no health.</summary>
    public static int layerNonDamager => Layers.IndexOf("StuntNonDamager");
}
