namespace Plinthwick.Platform;

/// <summary>A component whose object has a <see cref="Platform.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
