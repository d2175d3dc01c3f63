using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>Children side by side, from the left.</summary>
public sealed class HorizontalLayout() : StackLayout(along: 0);

/// <summary>Children one below the other, from the top.</summary>
public sealed class VerticalLayout() : StackLayout(along: 1);

/// <summary>
/// A row or a column. A child is as large as its <see cref="LayoutElement"/> says, or else as its text or layout prefers,
/// or else as it already is. Widths are settled first, so that text that wraps gets its height from its width.
/// </summary>
public abstract class StackLayout : LayoutGroup
{
    private readonly List<Slot> _slots = [];
    private readonly int _along;

    private protected StackLayout(int along) => _along = along;

    public float Spacing { get; set; }

    /// <summary>Stretches children to the height of a row, or the width of a column.</summary>
    public bool FillsAcross { get; set; }

    public override float PreferredWidth => MeasureWidths() + Padding.Total.X;

    private Span<Slot> Slots => CollectionsMarshal.AsSpan(_slots);

    public override float PreferredHeight(float width) => MeasureHeights(width) + Padding.Total.Y;

    internal override void Arrange()
    {
        MeasureHeights(RectTransform.Size.X);
        Settle(1, RectTransform.Size.Y);
        float next = Aligned(new Vector2(Extent(_along)))[_along];
        foreach (Slot slot in Slots)
        {
            Vector2 corner = Aligned(slot.Size);
            corner[_along] = next;
            slot.Item.Place(corner, slot.Size);
            next += slot.Size[_along] + Spacing;
        }
    }

    private float MeasureWidths()
    {
        _slots.Clear();
        foreach (RectTransform item in GatherItems())
        {
            var slot = new Slot(item, LayoutElement.On(item)?.Flexible ?? 0f);
            slot.Size.X = UiLayout.WidthOf(item) ?? OwnSize(slot, 0);
            _slots.Add(slot);
        }

        return Extent(0);
    }

    private float MeasureHeights(float width)
    {
        MeasureWidths();
        Settle(0, width);
        foreach (ref Slot slot in Slots) slot.Size.Y = UiLayout.HeightOf(slot.Item, slot.Size.X) ?? OwnSize(slot, 1);
        return Extent(1);
    }

    // A flexible child's present size is this layout's own doing, so it cannot count as a wish.
    private float OwnSize(Slot slot, int axis) => axis == _along && slot.Flexible > 0f ? 0f : slot.Item.Size[axis];

    private void Settle(int axis, float outerSize)
    {
        float room = MathF.Max(0f, outerSize - Padding.Total[axis]);
        float spare = room - Extent(axis);
        float weights = 0f;
        foreach (Slot slot in Slots) weights += slot.Flexible;
        foreach (ref Slot slot in Slots)
        {
            if (axis == _along && weights > 0f) slot.Size[axis] = MathF.Max(0f, slot.Size[axis] + spare * slot.Flexible / weights);
            else if (axis != _along && FillsAcross) slot.Size[axis] = room;
            else if (axis == 0 && slot.Item.Get<IPreferredSize>() is not null) slot.Size.X = MathF.Min(slot.Size.X, room);
        }
    }

    private float Extent(int axis)
    {
        float extent = axis == _along ? Spacing * Math.Max(0, _slots.Count - 1) : 0f;
        foreach (Slot slot in Slots) extent = axis == _along ? extent + slot.Size[axis] : MathF.Max(extent, slot.Size[axis]);
        return extent;
    }

    private record struct Slot(RectTransform Item, float Flexible)
    {
        public Vector2 Size;
    }
}
