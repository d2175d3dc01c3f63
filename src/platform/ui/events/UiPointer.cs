/*
 * Follows one pointer from event to event and holds what it is over, what it has pressed and what
 * it may drag. Handle stores the position, refreshes the hit and moves a drag, and only then acts
 * on the wheel, a press or a release. Refresh also runs without an event, to end a press or drag
 * whose object has gone. EndPress and EndDrag clear what they end, so a second call sends nothing.
 */
namespace Plinthwick.Platform;

/// <summary>Turns what the mouse or one finger does into events for the widgets under it.</summary>
internal sealed class UiPointer(int id, UiSystem ui)
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 12f;

    private readonly List<SceneObject> _hovered = [];
    /// <summary>
    /// A wheel event brings no position, so one that comes first goes to whatever lies under the
    /// mouse position read here.
    /// </summary>
    private PointerEvent _at = new(id, Engine.Current.Input.MousePosition, default, default);
    private Transform? _hit;
    private SceneObject? _pressed;
    private bool _isDown;
    private bool _wasPressedOnUi;
    private bool _isDragging;

    public int Id => id;

    /// <summary>False once a finger has lifted, or the window has lost the mouse.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>
    /// Fixed for the length of a press: one that began beside the UI stays off it when it slides
    /// over a button, and one that began on it stays on.
    /// </summary>
    public bool IsOnUi => _isDown ? _wasPressedOnUi : _hit is not null;

    public SceneObject? DragTarget { get; private set; }

    public void Handle(InputEvent input)
    {
        IsPresent = true;
        if (input.Kind != InputEventKind.Wheel) _at = _at with { Position = input.Value, Delta = input.Value - _at.Position };
        Refresh();
        if (_at.Delta != Vector2.Zero) Drag();
        // Used up by the drag; the press, release and later refreshes would otherwise report the
        // same movement again.
        _at = _at with { Delta = Vector2.Zero };

        switch (input)
        {
            case { Kind: InputEventKind.Wheel }:
                SceneObject? scrolled = Dispatch.Nearest<IWheelHandler>(_hit);
                Dispatch.Send(scrolled, static (IWheelHandler to, Vector2 by) => to.OnWheel(by), input.Value);
                break;
            case { Kind: InputEventKind.PointerDown, PointerButton: PointerButton.Primary }:
                Press();
                break;
            case { Kind: InputEventKind.PointerUp, PointerButton: PointerButton.Primary }:
                // The argument is worked out before Release clears the two fields it reads. A
                // release over another object gives no click.
                Release(clicks: !_isDragging && PressableAt(_hit) == _pressed);
                if (id != InputEvent.Mouse) Leave();
                break;
        }
    }

    /// <summary>Catches up with the screens, which move, hide and vanish under a pointer that stands still.</summary>
    public void Refresh()
    {
        if (IsGone(_pressed)) EndPress();
        if (IsGone(DragTarget)) EndDrag();
        _hit = IsPresent ? ui.HitAt(_at.Position)?.Transform : null;

        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            SceneObject left = _hovered[i];
            if (_hit is not null && _hit.IsUnder(left.Transform)) continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (to, at) => to.OnPointerExit(at), isClosing: true);
        }

        for (Transform? node = _hit; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node.SceneObject) || Dispatch.HandlerOn<IHoverHandler>(node.SceneObject) is null) continue;
            _hovered.Add(node.SceneObject);
            Send<IHoverHandler>(node.SceneObject, static (to, at) => to.OnPointerEnter(at));
        }
    }

    public void Leave()
    {
        Release(clicks: false);
        IsPresent = false;
        Refresh();
    }

    private static bool IsGone(SceneObject? held) =>
        held is not null && (!held.IsActiveInWorld || CanvasGroup.AnyOver(held.Transform, static group => !group.BlocksPointer));

    private static SceneObject? PressableAt(Transform? hit) =>
        Dispatch.Nearest(hit, static on =>
            Dispatch.HandlerOn<IPressHandler>(on) is not null || Dispatch.HandlerOn<IClickHandler>(on) is not null);

    private void Press()
    {
        // Ends a press that never got its up, and lets go of its drag target, or IsHeldForDrag
        // would find this very pointer.
        Release(clicks: false);
        (_isDown, _wasPressedOnUi) = (true, _hit is not null);
        _at = _at with { PressPosition = _at.Position };
        _pressed = PressableAt(_hit);
        if (Dispatch.Nearest<IDragHandler>(_hit) is { } draggable && !ui.IsHeldForDrag(draggable)) DragTarget = draggable;

        ui.Keyboard.Focus(_pressed?.Get<ITextHandler>());
        Send<IDragHandler>(DragTarget, static (to, at) => to.OnGrab(at));
        Send<IPressHandler>(_pressed, static (to, at) => to.OnPointerDown(at));
    }

    private void Drag()
    {
        if (DragTarget is null) return;
        if (!_isDragging)
        {
            // Measured from the press, not summed up: at a scale of 2 the pointer must be more
            // than 24 pixels away.
            bool isFar = Vector2.Distance(_at.Position, _at.PressPosition) > DragThreshold * Canvas.Scale;
            if (!isFar && Dispatch.HandlerOn<IDragHandler>(DragTarget) is not { DragsAtOnce: true }) return;
            _isDragging = true;
            // A button inside a draggable list gets its up here and no click; an object that is
            // both pressed and dragged keeps its press until the release.
            if (_pressed != DragTarget) EndPress();
            Send<IDragHandler>(DragTarget, static (to, at) => to.OnBeginDrag(at));
        }

        Send<IDragHandler>(DragTarget, static (to, at) => to.OnDrag(at));
    }

    private void Release(bool clicks)
    {
        // Kept aside because EndPress clears the field; the click comes after the up and the end
        // of the drag.
        SceneObject? clicked = clicks ? _pressed : null;
        _isDown = false;
        EndPress();
        EndDrag();
        Send<IClickHandler>(clicked, static (to, at) => to.OnClick(at));
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (to, at) => to.OnPointerUp(at), isClosing: true);
        _pressed = null;
    }

    private void EndDrag()
    {
        // An object that was grabbed but never began to drag gets no OnEndDrag, as it had no
        // OnBeginDrag.
        if (_isDragging) Send<IDragHandler>(DragTarget, static (to, at) => to.OnEndDrag(at), isClosing: true);
        (DragTarget, _isDragging) = (null, false);
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call, bool isClosing = false) =>
        Dispatch.Send(target, call, _at, isClosing);
}
