namespace Plinthwick.Platform;

/// <summary>A finger, or the mouse with its primary button. Positions are pixels from the bottom left corner.</summary>
/// <param name="Delta">How far it has moved since the last event.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Told when a pointer comes over its object or anything under it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent at);

    void OnPointerExit(PointerEvent at);
}

/// <summary>
/// Like clicks, drags and the wheel, a press goes to the nearest object that handles it, from the graphic that was hit upwards.
/// Every down is followed by an up, even when the object has been deactivated meanwhile.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent at);

    void OnPointerUp(PointerEvent at);
}

/// <summary>A press and a release on the same object, with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent at);
}

/// <summary>One pointer drags an object at a time, and every drag that begins also ends.</summary>
public interface IDragHandler
{
    /// <summary>Whether the drag begins with the first movement, rather than once it is clearly no click.</summary>
    bool DragsAtOnce => false;

    /// <summary>A press that may become a drag, even if a button inside takes the press itself.</summary>
    void OnGrab(PointerEvent at) { }

    void OnBeginDrag(PointerEvent at) { }

    void OnDrag(PointerEvent at);

    void OnEndDrag(PointerEvent at) { }
}

public interface IWheelHandler
{
    /// <param name="notches">y is positive away from the player.</param>
    void OnWheel(Vector2 notches);
}

/// <summary>Enter, or A on a gamepad.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>
/// A <see cref="Selectable"/> that takes the keyboard when pressed. It keeps it until a press elsewhere, or until it is no longer
/// interactable. Nothing else takes the focus, so that a button once clicked is never pressed again by a driving key.
/// </summary>
public interface ITextHandler : ISubmitHandler
{
    void OnFocusGained();

    void OnFocusLost();

    /// <summary>Typed text, and keys going down or repeating, in the order they happened.</summary>
    void OnTextInput(InputEvent input);
}
