namespace Plinthwick.Platform;

/// <summary>A list of any length that only makes as many items as fit its view, and fills them again as they come round.</summary>
public sealed class RecyclingList : ScrollView
{
    private const int Unfilled = -1;

    [Stored]
    private readonly List<RectTransform> _items = [];

    /// <summary>The index that each item shows.</summary>
    private readonly List<int> _shown = [];

    /// <summary>Asks for an item to be filled, whenever it comes into view for an index.</summary>
    public Signal<(SceneObject Item, int Index)> ItemNeeded { get; } = new();

    /// <summary>Every item is a copy, of the same size. Keep it inactive if it is in the same tree.</summary>
    public RectTransform Template { get; set; } = null!;

    public float Spacing { get; set; }

    /// <summary>Before the first item and after the last.</summary>
    public float Margin { get; set; }

    public int Count { get; private set; }

    private float ItemLength => Template.SizeDelta[Axis];

    private float Pitch => MathF.Max(1f, ItemLength + Spacing);

    /// <summary>Starts afresh, from the first item.</summary>
    public void SetCount(int count)
    {
        (Count, Offset) = (Math.Max(0, count), 0f);
        Refill();
    }

    /// <summary>Fills the items in view again, after what they show has changed.</summary>
    public void Refill()
    {
        _shown.Clear();
        ArrangeContent();
    }

    /// <summary>Jumps to an item, or to the last if there are fewer, as nearly as the ends allow.</summary>
    /// <param name="inset">How far from the view's first edge the item should begin.</param>
    public void JumpTo(int index, float inset = 0f)
    {
        Measure();
        Offset = Margin + Math.Min(index, Count - 1) * Pitch - inset;
        ArrangeContent();
    }

    /// <summary>Null while it is out of view.</summary>
    public SceneObject? ItemAt(int index) => index >= 0 && _shown.IndexOf(index) is >= 0 and var slot ? _items[slot].SceneObject : null;

    protected override void ArrangeContent()
    {
        SetContentLength(Count * Pitch - Spacing + 2f * Margin);
        int needed = Math.Min(Count, (int)MathF.Ceiling(ViewLength / Pitch) + 1);
        while (_items.Count < needed) _items.Add((RectTransform)Template.SceneObject.Copy(Content).Transform);
        while (_shown.Count < _items.Count) _shown.Add(Unfilled);

        // An index always lands on the same item, so one that stays in view is left alone.
        int first = Math.Max(0, (int)((Offset - Margin) / Pitch));
        for (int index = first; index < first + _items.Count; index++)
        {
            int slot = index % _items.Count;
            RectTransform item = _items[slot];
            int wanted = index < Count ? index : Unfilled;
            bool isNew = wanted != _shown[slot];
            _shown[slot] = wanted;
            item.SceneObject.IsActive = wanted != Unfilled;
            if (wanted == Unfilled) continue;

            // A template that stretches across its parent stretches across the list.
            Vector2 size = Template.SizeDelta + (Content.Size * (Template.AnchorMax - Template.AnchorMin)).WithElement(Axis, 0f);
            PlaceItem(item, Margin + index * Pitch + ItemLength * 0.5f, size);
            if (isNew) ItemNeeded.Raise((item.SceneObject, index));
        }
    }
}
