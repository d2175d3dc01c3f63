namespace Plinthwick;

/// <summary>Drives a paged carousel: builds its pages and turns them, and tells when the page changes.</summary>
public sealed class ScrollManager : Component
{
    public ScrollSnap? scroll;

    /// <summary>Authored, never read.</summary>
    public int visibleAtOnes;

    /// <summary>The current page.</summary>
    public int value;

    /// <summary>Raised with the new page; a repeat of the current one raises nothing.</summary>
    [Transient]
    public Signal<int> OnPageChange = new();

    /// <summary>Builds count pages from the view's item template.</summary>
    public void CreateItems(int count)
    {
        if (scroll?.Get<ScrollSnapItems>() is { } items) items.CreateItems(count);
        else Log.Warning($"{Name} has no carousel to build pages in.");
    }

    /// <summary>Announced inside the call when the page changes.</summary>
    public void ChangePage(int page) => scroll?.ChangePage(page);

    protected override void OnFirstRun() => scroll?.PageChanged.Add(PageChanged);

    private void PageChanged(int page)
    {
        if (page == value) return;
        value = page;
        OnPageChange.Raise(page);
    }
}
