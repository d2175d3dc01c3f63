namespace Plinthwick.Platform;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public override float PreferredWidth => Block(GatherItems().Count, Columns > 0 ? Columns : int.MaxValue).X + Padding.Total.X;

    private Vector2 Pitch => CellSize + Spacing;

    public override float PreferredHeight(float width) => Block(GatherItems().Count, ColumnsIn(width)).Y + Padding.Total.Y;

    internal override void Arrange()
    {
        List<RectTransform> items = GatherItems();
        int columns = ColumnsIn(RectTransform.Size.X);
        Vector2 corner = Aligned(Block(items.Count, columns));
        for (int i = 0; i < items.Count; i++) items[i].Place(corner + Pitch * new Vector2(i % columns, i / columns), CellSize);
    }

    // The small allowance keeps rounding from dropping a column that fits exactly.
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X));

    private Vector2 Block(int count, int columns) =>
        count == 0 ? Vector2.Zero : Pitch * new Vector2(Math.Min(count, columns), (count - 1) / columns + 1) - Spacing;
}
