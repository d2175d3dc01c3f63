namespace Plinthwick;

/// <summary>The splash of the first start. It drifts slowly, once there and once back, until the garage is ready.</summary>
public sealed class LaunchScreen : Component
{
    private const float DriftSeconds = 10f;
    private static readonly Vector2 Drift = new(-50f, -50f);

    public static LaunchScreen? main => Singleton<LaunchScreen>.Main;

    public static void Destroy() => main?.DestroyObject();

    public void DestroyObject() => SceneObject.Destroy();

    protected override void OnCreated() => Singleton<LaunchScreen>.Register(this, wholeObject: false);

    protected override void OnFirstRun()
    {
        var rect = (RectTransform)Transform;
        Vector2 start = rect.AnchoredPosition;
        RectTransformAnimator.ChangePosition(rect, start, start + Drift, DriftSeconds, onComplete: () =>
            RectTransformAnimator.ChangePosition(rect, start + Drift, start, DriftSeconds, ignoreTimeScale: true), ignoreTimeScale: true);
    }
}
