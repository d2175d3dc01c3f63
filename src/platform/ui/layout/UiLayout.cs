namespace Plinthwick.Platform;

/// <summary>
/// Everything visible is laid out afresh before each draw and again at the end of each frame, parents first, so nothing has
/// to report a change.
/// </summary>
public static class UiLayout
{
    /// <summary>Lays a tree out now, hidden groups included, for code that has to measure it before it is next drawn.</summary>
    public static void Apply(Transform root) => Apply(root, skipsHidden: false);

    internal static void ApplyToVisible(Transform root) => Apply(root, skipsHidden: true);

    /// <summary>Null when nothing on the object has a wish, and the size it was given stands.</summary>
    internal static float? WidthOf(RectTransform item) =>
        LayoutElement.On(item)?.Width ?? ContentOf(item)?.PreferredWidth;

    /// <inheritdoc cref="WidthOf"/>
    internal static float? HeightOf(RectTransform item, float width) =>
        LayoutElement.On(item)?.Height ?? ContentOf(item)?.PreferredHeight(width);

    private static IPreferredSize? ContentOf(RectTransform item) =>
        item.Get<IPreferredSize>() is Component { Enabled: true } content ? (IPreferredSize)content : null;

    private static void Apply(Transform node, bool skipsHidden)
    {
        if (skipsHidden && CanvasGroup.On(node) is { Alpha: 0f }) return;
        if (node.Get<SizeFitter>() is { Enabled: true } fitter) fitter.Fit();
        if (node.Get<LayoutGroup>() is { Enabled: true } group) group.Arrange();
        foreach (Transform child in node.Children)
        {
            if (child.SceneObject.IsActive) Apply(child, skipsHidden);
        }
    }
}
