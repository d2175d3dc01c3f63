namespace Plinthwick.Platform;

/// <summary>
/// Shows a few of the content's children at a time, evenly spaced, and comes to rest only on a page: page n begins with child n.
/// </summary>
public class ScrollSnap : ScrollView, IClickHandler
{
    /// <summary>A flick counts as if the finger had gone on for this long.</summary>
    private const float FlickSeconds = 0.15f;

    private float _pitch;
    private float _notches;

    public ScrollSnap() => IsHorizontal = true;

    public Signal<int> PageChanged { get; } = new();

    public int VisibleItems { get; set; } = 1;

    public Button? PreviousButton { get; set; }

    public Button? NextButton { get; set; }

    public int CurrentPage { get; private set; }

    public int PageCount => Math.Max(1, Content.Children.Length - VisibleItems + 1);

    /// <summary>Glides to the nearest page there is. A change is announced inside the call.</summary>
    public void ChangePage(int page)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        ArrangeItems();
        GlideTo(page * _pitch);
        if (page == CurrentPage) return;
        CurrentPage = page;
        PageChanged.Raise(page);
    }

    /// <summary>A click beside the middle brings that item there.</summary>
    public void OnClick(PointerEvent at)
    {
        float fromMiddle = (Viewport.ShareAt(at.Position)[Axis] - 0.5f) * (IsHorizontal ? 1f : -1f);
        ChangePage(CurrentPage + (int)MathF.Round(fromMiddle * VisibleItems));
    }

    public override void OnWheel(Vector2 notches)
    {
        // A touchpad sends fractions of a notch.
        _notches += notches.X - notches.Y;
        ChangePage(CurrentPage + (int)_notches);
        _notches %= 1f;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PreviousButton?.Clicked.Add(() => ChangePage(CurrentPage - 1));
        NextButton?.Clicked.Add(() => ChangePage(CurrentPage + 1));
    }

    protected override void OnReleased(float velocity) => ChangePage((int)MathF.Round((Offset + velocity * FlickSeconds) / _pitch));

    protected override void ArrangeContent()
    {
        ArrangeItems();
        if (CurrentPage >= PageCount) ChangePage(CurrentPage);
        PreviousButton?.Interactable = CurrentPage > 0;
        NextButton?.Interactable = CurrentPage < PageCount - 1;
    }

    private void ArrangeItems()
    {
        float pitch = MathF.Max(1f, ViewLength / VisibleItems);
        SetContentLength(Content.Children.Length * pitch);
        if (pitch != _pitch) (_pitch, Offset) = (pitch, CurrentPage * pitch);
        for (int i = 0; i < Content.Children.Length; i++)
        {
            if (Content.Children[i] is RectTransform item) PlaceItem(item, (i + 0.5f) * pitch, item.Size);
        }
    }
}
