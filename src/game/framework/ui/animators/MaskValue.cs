namespace Plinthwick;

/// <summary>A horizontal fill bar: the target rectangle's width shows a value from 0 to 1.</summary>
public sealed class MaskValue : Component
{
    public RectTransform? m_TargetTransform;

    /// <summary>The width at value 1, in canvas units.</summary>
    public float m_MaxWidth = 100f;

    [Transient]
    public Signal m_OnChange = new();

    public float m_CurValue = 1f;

    public float Value
    {
        get => m_CurValue;
        set => SetValue(value, 0f);
    }

    /// <param name="animationTime">Seconds of game time the bar takes to get there; 0 sets it at once.</param>
    public void SetValue(float value, float animationTime)
    {
        value = Maths.Clamp01(value);
        if (value == m_CurValue) return;
        m_CurValue = value;
        if (m_TargetTransform.IfAlive() is { } target) UpdateBarFill(target, animationTime);
        m_OnChange.Raise();
    }

    private void UpdateBarFill(RectTransform target, float duration)
    {
        var size = new Vector2(m_CurValue * m_MaxWidth, target.Size.Y);
        if (duration == 0f) target.SizeDelta = size;
        else RectTransformAnimator.ChangeSizeDelta(target, target.SizeDelta, size, duration);
    }
}
