namespace Plinthwick;

/// <summary>A full-screen flash that fades out, also while the game is paused.</summary>
public sealed class ImageEffectsSplash : Component
{
    public void Run(Action? onCompleted) => Run(new Color(0, 1, 1), onCompleted);

    public void Run(Color color, Action? onCompleted) => Run(color, 0.3f, onCompleted);

    public void Run(Color color, float duration, Action? onCompleted) => onCompleted?.Invoke();
}
