namespace Plinthwick.Platform;

/// <summary>Room inside the edges of a rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places and sizes its active children.</summary>
public abstract class LayoutGroup : UiComponent, IPreferredSize
{
    private readonly List<RectTransform> _items = [];

    public Padding Padding { get; set; }

    /// <summary>Where children go in spare room, as a pivot is given: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = Vector2.UnitY;

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight(float width);

    internal abstract void Arrange();

    /// <summary>From the top left corner to that of a block of this size.</summary>
    private protected Vector2 Aligned(Vector2 size) =>
        Padding.TopLeft + (RectTransform.Size - Padding.Total - size) * new Vector2(Alignment.X, 1f - Alignment.Y);

    private protected List<RectTransform> GatherItems()
    {
        _items.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.IsActive: true } item && LayoutElement.On(item) is not { IsIgnored: true })
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
