namespace Plinthwick.Platform;

public enum VehicleLamp
{
    Head,

    /// <summary>Dim with the headlights and bright under braking.</summary>
    Tail,
    Reverse,
    LeftIndicator,
    RightIndicator,
}

/// <summary>One material of a renderer that glows as a lamp. The material brings its own emission colour.</summary>
public sealed class VehicleLens
{
    public VehicleLamp Lamp { get; init; }

    public Renderer Renderer { get; init; } = null!;

    /// <summary>Which of the renderer's materials.</summary>
    public int Slot { get; init; }

    /// <summary>The emission strength when the lamp is off, and at its brightest.</summary>
    public Interval Glow { get; init; }

    internal void Show(float brightness)
    {
        // A lamp may have gone with a broken part.
        if (!Renderer.IsAlive) return;
        float strength = Maths.Lerp(Glow.Low, Glow.High, brightness);
        if (Renderer.DrawnMaterialAt(Slot).GetFloat(Properties.EmissionStrength, float.NaN) == strength) return;
        Renderer.MaterialAt(Slot).SetFloat(Properties.EmissionStrength, strength);
    }
}
