namespace Plinthwick;

/// <summary>
/// Builds the pages of the <see cref="ScrollSnap"/> on its object from a template, and fades the items beside the
/// middle one. The view shows five items at a time; two blank spacers at each end let the first and last pages come to
/// the middle, so item p + 2 stands for page p.
/// </summary>
public sealed class ScrollSnapItems : Component
{
    private const int Spacers = 2;

    private static readonly float[] Fading = [0.25f, 0.5f, 1f, 0.5f, 0.25f];

    public SceneObject? itemTemplate;

    [Transient]
    public List<ScrollSnapItem> itemsList = [];

    /// <summary>The page the view last reported.</summary>
    [Transient]
    public int page;

    private ScrollSnap? View => Get<ScrollSnap>();

    /// <summary>Replaces the items with count pages and the four spacers.</summary>
    public void CreateItems(int count)
    {
        if (View is not { Content: { } list } view || itemTemplate is null)
        {
            Log.Warning($"{Name} has no list or no item template to build pages from.");
            return;
        }

        view.VisibleItems = Fading.Length;

        // Out of the list at once, so that the view does not count them until they are gone.
        foreach (Transform old in list.Children.ToArray())
        {
            old.SetParent(null);
            old.SceneObject.Destroy();
        }

        itemsList.Clear();
        for (int i = 0; i < count + 2 * Spacers; i++)
        {
            SceneObject copy = itemTemplate.Copy(list);
            copy.Transform.LocalScale = Vector3.One;
            ScrollSnapItem item = copy.Get<ScrollSnapItem>() ?? copy.Add<ScrollSnapItem>();
            itemsList.Add(item);
            if (i < Spacers || i >= count + Spacers) item.img?.Enabled = false;
        }
    }

    public void OnPageChanges(int value)
    {
        page = value;
        CheckTransparency();
    }

    /// <summary>The middle item opaque, its neighbours half transparent and the next ones more so, all in its colour.</summary>
    public void CheckTransparency()
    {
        if (page < 0 || page + Fading.Length > itemsList.Count) return;
        Color middle = itemsList[page + Spacers].img?.Color ?? Color.White;
        for (int i = 0; i < Fading.Length; i++) itemsList[page + i].img?.Color = middle.WithAlpha(Fading[i]);
    }

    protected override void OnFirstRun() => InitItems();

    private void InitItems() => View?.PageChanged.Add(OnPageChanges);
}
