namespace Plinthwick;

/// <summary>Lets a drag that begins on a button inside a scroll view scroll the view, rather than be lost on the button.</summary>
public sealed class OnDragButtonInScroll : Component, IDragHandler
{
    [Transient]
    public ScrollView? ScrollRectParent;

    [Transient]
    public bool isDragged;

    public bool IsDragged => isDragged;

    public void OnGrab(PointerEvent at) => ScrollRectParent?.OnGrab(at);

    public void OnBeginDrag(PointerEvent at)
    {
        ScrollRectParent?.OnBeginDrag(at);
        isDragged = true;
    }

    public void OnDrag(PointerEvent at) => ScrollRectParent?.OnDrag(at);

    public void OnEndDrag(PointerEvent at)
    {
        ScrollRectParent?.OnEndDrag(at);
        isDragged = false;
    }

    protected override void OnCreated() => ScrollRectParent = Transform.Parent?.SceneObject.GetInParents<ScrollView>();
}
