namespace Plinthwick;

/// <summary>Turns its object about its own up axis and bobs it, so that a pickup catches the eye from far off.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second of game time.</summary>
    public float degreesPerSecond = 120f;

    /// <summary>Metres up and down from where it was made.</summary>
    public float bob;

    [Transient]
    private Vector3 _rest;

    [Transient]
    private float _age;

    protected override void OnFirstRun() => _rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Transform.LocalRotation = Quaternion.Euler(0f, _age * degreesPerSecond % 360f, 0f);
        if (bob != 0f) Transform.LocalPosition = _rest + Vector3.Up * (bob * MathF.Sin(_age * 2.5f));
    }
}
