namespace Plinthwick.Platform;

/// <summary>Fades and switches everything on and under its object. At alpha 0 none of that is laid out, drawn or hit.</summary>
public class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static CanvasGroup? On(Transform node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;

    internal static bool AnyOver(Transform? node, Func<CanvasGroup, bool> matches) =>
        node is not null && ((On(node) is { } group && matches(group)) || AnyOver(node.Parent, matches));
}
