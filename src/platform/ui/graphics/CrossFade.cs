namespace Plinthwick.Platform;

/// <summary>A value on its way to a target, in real time. It is worked out when read, so it needs no callback of its own.</summary>
internal struct CrossFade(Vector4 value)
{
    private Vector4 _from;
    private Vector4 _target = value;
    private double _end;
    private float _seconds;

    public readonly Vector4 Value =>
        _seconds > 0f && Time.Unscaled < _end ? Vector4.Lerp(_target, _from, (float)(_end - Time.Unscaled) / _seconds) : _target;

    /// <summary>A fade that is already heading there carries on.</summary>
    public void To(Vector4 target, float seconds)
    {
        if (seconds > 0f && target == _target) return;
        if (seconds > 0f) (_from, _end) = (Value, Time.Unscaled + seconds);
        (_target, _seconds) = (target, seconds);
    }
}
