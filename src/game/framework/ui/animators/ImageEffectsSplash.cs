namespace Plinthwick;

/// <summary>A full-screen flash that fades out, also while the game is paused. A new flash cuts the last one short.</summary>
public sealed class ImageEffectsSplash : Component
{
    public static readonly Color Accent = new(0f, 1f, 1f, 1f);

    private Image? _image;
    private Routine? _flash;

    public Image? image => _image.IfAlive();

    public void Run(Action? onCompleted) => Run(Accent, onCompleted);

    public void Run(Color color, Action? onCompleted) => Run(color, 0.3f, onCompleted);

    /// <summary>On an inactive object, or one without an image, nothing happens and the completion never comes.</summary>
    public void Run(Color color, float duration, Action? onCompleted)
    {
        if (!SceneObject.IsActiveInWorld) return;
        _image = image ?? Get<Image>();
        if (_image is null)
        {
            Log.Warning("Image is null.");
            return;
        }

        _image.RaycastTarget = false;
        _image.Color = color;
        UniversalAnimator.StopCoroutine(_flash);
        _flash = ImageAnimator.ChangeAlpha(_image, 1f, 0f, duration, onCompleted, ignoreTimeScale: true);
    }

    protected override void OnFirstRun() => _image = Get<Image>();
}
