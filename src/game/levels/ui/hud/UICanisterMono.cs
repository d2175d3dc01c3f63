namespace Plinthwick;

/// <summary>
/// The fuel display: canisters held and the refill, or the endless-fuel countdown. It also flies a spent canister away,
/// and lets the screen that spent it go on when the flight ends. Only a display in view flies; when none is, the first
/// listening display lets the spend go on after the same time, so that a start is never lost with its canister.
/// </summary>
public sealed class UICanisterMono : Component
{
    public static readonly Vector2 FlightStart = new(-45.46f, -6.2f);
    public static readonly Vector2 FlightEnd = new(10f, -200f);
    public const float SizeStart = 35f, SizeEnd = 200f;

    private static readonly List<UICanisterMono> Listening = [];

    public Label? text;
    public MaskValue? maskValue;
    public Image? imageAnimation;

    private Routine? _flight;

    /// <summary>Whether the flying canister would be seen: none of the panels it lies in is faded out.</summary>
    public bool IsInView =>
        imageAnimation.IfAlive() is { } image && image.SceneObject.Transform.Parent?.SceneObject.IsActiveInWorld != false && InheritedAlpha(image.Transform) > 0f;

    public static string EndlessText(TimeSpan remaining) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, "<size=80><sprite=3></size>\n<size=20>{0:hh\\:mm\\:ss}</size>", remaining);

    public static string CountText(int count, int max) => Shown.Number(count) + " / " + Shown.Number(max);

    protected override void OnEnabled()
    {
        Listening.Add(this);
        CanisterSystem.OnChanged += Refresh;
        CanisterSystem.OnAnimate += Fly;
    }

    protected override void OnDisabled()
    {
        Listening.Remove(this);
        CanisterSystem.OnChanged -= Refresh;
        CanisterSystem.OnAnimate -= Fly;
    }

    protected override void OnFirstRun()
    {
        imageAnimation.IfAlive()?.SceneObject.IsActive = false;
        CanisterSystem.Check();
    }

    private static float InheritedAlpha(Transform? node)
    {
        float alpha = 1f;
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        }

        return alpha;
    }

    private void Refresh()
    {
        bool endless = CanisterSystem.IsEndlessFuel;
        if (text.IfAlive() is { } label)
        {
            label.Text = endless ? EndlessText(CanisterSystem.EndlessFuelRemaining) : CountText(CanisterSystem.Count, CanisterSystem.Max);
            label.Alignment = endless ? TextAlignment.Top : TextAlignment.Center;
        }

        maskValue.IfAlive()?.SetValue(endless ? 1f : CanisterSystem.Refueled, 0f);
    }

    private void Fly(float duration, Action then)
    {
        if (IsInView)
        {
            _flight?.Stop();
            _flight = StartRoutine(Flight(duration, then));
        }
        else if (!Listening.Any(widget => widget.IsInView) && Listening.FirstOrDefault() == this)
        {
            _flight = StartRoutine(Unseen(duration, then));
        }
    }

    private IEnumerator<Wait> Flight(float duration, Action then)
    {
        yield return Wait.Frame;
        CanisterSystem.IsPlayingAnimation = true;
        Image image = imageAnimation!;
        image.SceneObject.IsActive = true;
        var rect = (RectTransform)image.Transform;
        for (float passed = 0f; passed < duration; passed += Time.UnscaledDelta)
        {
            Place(rect, image, passed / duration);
            yield return Wait.Frame;
        }

        CanisterSystem.IsPlayingAnimation = false;
        Place(rect, image, 0f);
        image.SceneObject.IsActive = false;
        then();
    }

    private static IEnumerator<Wait> Unseen(float duration, Action then)
    {
        yield return Wait.RealSeconds(duration);
        then();
    }

    private static void Place(RectTransform rect, Image image, float share)
    {
        rect.AnchoredPosition = Vector2.Lerp(FlightStart, FlightEnd, share);
        rect.SizeDelta = new Vector2(float.Lerp(SizeStart, SizeEnd, share));
        image.Color = image.Color.WithAlpha(1f - share);
    }
}
