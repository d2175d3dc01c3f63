namespace Plinthwick;

/// <summary>Sizes a scroll view's content to reach its last item, once, on its first frame; later changes are not followed.</summary>
public sealed class VerticalContainerOptimizer : Component
{
    /// <summary>Items per row, for <see cref="HeightType.PER_ROW"/>.</summary>
    public int columns;

    [Transient]
    public RectTransform? container;

    [Transient]
    public RectTransform? lastItemRect;

    public float extraWidth;

    public float extraHeight;

    public HeightType extraHeightType = HeightType.PER_CONTAINER;

    /// <summary>Whether the extra height counts once, or once for each row.</summary>
    public enum HeightType
    {
        PER_CONTAINER = 0,
        PER_ROW = 1,
    }

    /// <summary>Needs content with at least one child, and at least one column for <see cref="HeightType.PER_ROW"/>.</summary>
    public void ContentSizeOptimize()
    {
        container = Get<ScrollView>()?.Content;
        if (container is null || container.Children.Length == 0)
        {
            Log.Warning($"{Name} has no items to size its content to.");
            return;
        }

        lastItemRect = (RectTransform)container.Children[^1];
        float extra = extraHeightType == HeightType.PER_ROW ? extraHeight * container.Children.Length / columns : extraHeight;
        container.SizeDelta = new Vector2(container.SizeDelta.X + extraWidth, -(lastItemRect.AnchoredPosition.Y + lastItemRect.Size.Y - extra));
    }

    protected override void OnFirstRun() => ContentSizeOptimize();
}
