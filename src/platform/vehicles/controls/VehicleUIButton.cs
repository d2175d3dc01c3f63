namespace Plinthwick.Platform;

/// <summary>An on-screen pedal or key for driving. Held by any finger, its input rises to 1; let go, it falls back to 0.</summary>
public sealed class VehicleUIButton : Selectable
{
    /// <summary>How fast the input rises while held, a second; infinite is at once, as a key would.</summary>
    public float Sensitivity { get; set; } = float.PositiveInfinity;

    /// <summary>How fast it falls once let go, a second.</summary>
    public float Gravity { get; set; } = float.PositiveInfinity;

    /// <summary>0..1.</summary>
    [Transient]
    public float Input { get; private set; }

    protected override void OnFrame()
    {
        float rate = IsPressed ? Sensitivity : Gravity;
        Input = Maths.MoveTowards(Input, IsPressed ? 1f : 0f, float.IsFinite(rate) ? rate * Time.UnscaledDelta : 1f);
    }

    protected override void OnDisabled() => Input = 0f;
}
