namespace Plinthwick;

/// <summary>The splash of the first start. It drifts slowly, once there and once back, until the garage is ready.</summary>
public sealed class LaunchScreen : Component
{
    private const float DriftSeconds = 10f;
    private static readonly Vector2 Drift = new(-50f, -50f);

    public static LaunchScreen? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Destroy() => main?.DestroyObject();

    public void DestroyObject() => SceneObject.Destroy();

    protected override void OnCreated()
    {
        if (main is null) main = this;
        else if (main != this) Remove();
    }

    protected override void OnFirstRun()
    {
        var rect = (RectTransform)Transform;
        Vector2 start = rect.AnchoredPosition;
        RectTransformAnimator.ChangePosition(rect, start, start + Drift, DriftSeconds, onComplete: () =>
            RectTransformAnimator.ChangePosition(rect, start + Drift, start, DriftSeconds, ignoreTimeScale: true), ignoreTimeScale: true);
    }
}
