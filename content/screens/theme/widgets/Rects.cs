namespace Plinthwick.Content;

/// <summary>Row by row, so that the value tells the column and the row.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>
/// Makes and places the rectangles of a screen. Every builder adds a child that covers its parent, and placing returns what
/// it was given: <c>panel.PrimaryButton("GO").Pin(Anchor.Bottom, 240, 56, y: 32)</c>.
/// </summary>
public static class Rects
{
    public static Canvas Screen(this Scene scene, string name, int sortOrder = 0) =>
        scene.Add(name, new RectTransform()).Add(new Canvas { SortOrder = sortOrder });

    extension(Component parent)
    {
        public RectTransform Rect => (RectTransform)parent.Transform;

        public RectTransform Box(string name) => (RectTransform)parent.SceneObject.AddChild(name, RectTransform.Stretched()).Transform;

        /// <summary>Adds a child that carries this component.</summary>
        public T Child<T>(string name, T component)
            where T : Component => parent.Box(name).SceneObject.Add(component);

        /// <summary>Children take the row's height, and a width from <c>Wide</c>, <c>Flexible</c> or their text.</summary>
        public HorizontalLayout Row(float height = Theme.ControlHeight, float gap = Theme.Gap) =>
            parent.Child("Row", new HorizontalLayout { Spacing = gap, FillsAcross = true }).Tall(height);

        /// <summary>Children take the column's width, and a height from <c>Tall</c>, <c>Flexible</c> or their text.</summary>
        public VerticalLayout Column(float gap = Theme.Gap) =>
            parent.Child("Column", new VerticalLayout { Spacing = gap, FillsAcross = true });
    }

    extension<T>(T item)
        where T : Component
    {
        /// <summary>Gives it a fixed size at a spot of its parent. The offset runs right and up.</summary>
        public T Pin(Anchor anchor, float width, float height, float x = 0f, float y = 0f)
        {
            RectTransform rect = item.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2f;
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
            return item;
        }

        /// <summary>A strip of this thickness along one side of its parent, or across the middle.</summary>
        public T Dock(Anchor side, float thickness)
        {
            int along = side is Anchor.Left or Anchor.Right ? 1 : 0;
            RectTransform rect = item.Pin(side, thickness, thickness).Rect;
            rect.AnchorMin = rect.AnchorMin.WithElement(along, 0f);
            rect.AnchorMax = rect.AnchorMax.WithElement(along, 1f);
            rect.SizeDelta = rect.SizeDelta.WithElement(along, 0f);
            return item;
        }

        /// <summary>Moves its edges inwards.</summary>
        public T Inset(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
        {
            var shrink = new Vector2(left + right, top + bottom);
            item.Rect.SizeDelta -= shrink;
            item.Rect.AnchoredPosition += new Vector2(left, bottom) - shrink * item.Rect.Pivot;
            return item;
        }

        public T Padded(float sides, float ends) => item.Inset(sides, ends, sides, ends);

        public T Padded(float margin = Theme.Margin) => item.Padded(margin, margin);

        public T Wide(float width) => item.InLayout(element => element.Width = width);

        public T Tall(float height) => item.InLayout(element => element.Height = height);

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Flexible(float weight = 1f) => item.InLayout(element => element.Flexible = weight);

        private T InLayout(Action<LayoutElement> change)
        {
            change(item.SceneObject.GetOrAdd<LayoutElement>());
            return item;
        }
    }
}
