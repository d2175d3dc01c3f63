/*
 * Keeps the canvases sorted and walks their trees two ways: back to front to draw, front to back
 * to find the graphic under a point. HandleInput sorts, passes each event to a pointer or the
 * keyboard, then refreshes both, since the screens may have changed under them. The pointers ask
 * back through HitAt and IsHeldForDrag. Draw lays out first, then refills the list it is given.
 */
namespace Plinthwick.Platform;

/// <summary>The screens' share of a frame: input goes in at its start, and triangles come out at its end.</summary>
internal sealed class UiSystem
{
    private readonly List<UiPointer> _pointers = [];

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public UiKeyboard Keyboard { get; } = new();

    private static Rect Screen => new(Vector2.Zero, App.Display.Size);

    public void HandleInput()
    {
        // Before the events, because the hit tests they cause go through Canvases in sorted order.
        FitCanvases();
        // The real input, even while a hold keeps it from the game: the screen on top still needs its pointer.
        foreach (InputEvent input in Engine.Current.Input.Events)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.Wheel:
                    PointerFor(input.PointerId).Handle(input);
                    break;
                case InputEventKind.FocusLost:
                    foreach (UiPointer pointer in _pointers) pointer.Leave();
                    break;
                default:
                    Keyboard.Handle(input);
                    break;
            }
        }

        foreach (UiPointer pointer in _pointers) pointer.Refresh();
        // Only now, not as a finger lifts: until here a new touch with the same id in this frame
        // reuses its pointer.
        _pointers.RemoveAll(static pointer => !pointer.IsPresent);
        Keyboard.Refresh();
    }

    /// <summary>Lays out what shows, as it stands now.</summary>
    public void Layout()
    {
        FitCanvases();
        foreach (Canvas canvas in Canvases) Guarded.Run(UiLayout.ApplyToVisible, canvas.Transform);
    }

    public void Draw(UiDrawList list)
    {
        Layout();
        list.Clear();
        foreach (Canvas canvas in Canvases) Draw(list, canvas.Transform, 1f, Screen, Matrix3x2.Identity);
    }

    public Graphic? HitAt(Vector2 position)
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvases[i].Transform, position) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>
    /// False for an id that has no pointer.
    /// </summary>
    public bool HasPointer(int id) => Find(id) is { IsOnUi: true };

    public bool IsHeldForDrag(SceneObject target)
    {
        foreach (UiPointer pointer in _pointers)
        {
            if (pointer.DragTarget == target) return true;
        }

        return false;
    }

    /// <summary>
    /// Alpha multiplies and the clip narrows on the way down: a group at 0.5 inside another at 0.5
    /// draws at 0.25. An early return drops the whole subtree.
    /// </summary>
    private static void Draw(UiDrawList list, Transform node, float alpha, Rect clip, Matrix3x2 zoom)
    {
        if (!node.SceneObject.IsActive) return;
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1f;
        if (alpha <= 0f) return;
        clip = RectMask.Narrow(clip, node);
        if (clip.IsEmpty) return;
        // The node's own scale stands on the left, so it applies before those of its parents.
        if (node is RectTransform { DrawScale: not 1f } rect) zoom = Matrix3x2.CreateScale(rect.DrawScale, rect.ScreenRect.Center) * zoom;

        foreach (Component component in node.SceneObject.Components)
        {
            if (component is Graphic { Enabled: true } graphic) graphic.Draw(list, alpha, clip, zoom);
        }

        foreach (Transform child in node.Children) Draw(list, child, alpha, clip, zoom);
    }

    /// <summary>
    /// Reverses the order of Draw: last child first and the node's own graphic last, since children
    /// are drawn over it. Masks add up without a clip being passed down, because a point outside an
    /// ancestor's mask has already returned null.
    /// </summary>
    private static Graphic? Hit(Transform node, Vector2 position)
    {
        if (!node.SceneObject.IsActive || CanvasGroup.On(node) is { BlocksPointer: false } or { Alpha: 0f }) return null;
        if (!RectMask.Narrow(Screen, node).Contains(position)) return null;

        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], position) is { } hit) return hit;
        }

        return node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } own && own.RectTransform.Covers(position) ? own : null;
    }

    private void FitCanvases()
    {
        // An insertion sort, because equals have to keep their order.
        for (int i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].Fit();
            // Orders 0, 5, 5, 2 become 0, 2, 5, 5. Swaps touch only places up to i, so each canvas
            // is fitted once.
            for (int j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
            {
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
            }
        }
    }

    private UiPointer? Find(int id)
    {
        foreach (UiPointer pointer in _pointers)
        {
            if (pointer.Id == id) return pointer;
        }

        return null;
    }

    private UiPointer PointerFor(int id)
    {
        if (Find(id) is { } known) return known;
        _pointers.Add(new UiPointer(id, this));
        return _pointers[^1];
    }
}
