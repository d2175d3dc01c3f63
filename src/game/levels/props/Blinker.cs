namespace Plinthwick;

/// <summary>Switches a light on and off, as a mine's warning lamp does.</summary>
public sealed class Blinker : Component
{
    public SceneObject? target;

    /// <summary>Seconds of game time from one flash to the next.</summary>
    public float period = 0.8f;

    /// <summary>The share of the period the light is on.</summary>
    public float lit = 0.35f;

    [Transient]
    private float _age;

    protected override void OnFrame()
    {
        _age = (_age + Time.Delta) % period;
        target.IfAlive()?.IsActive = _age < period * lit;
    }
}
