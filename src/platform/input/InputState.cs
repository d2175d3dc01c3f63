/*
 * Post records each event and at once folds it into the buttons, axes, mouse and touches that
 * Input reads. BeginFrame has to run before a frame's events are posted, because it wipes what
 * lasts one frame: events, presses, releases, movement, wheel and lifted fingers. Held buttons,
 * axis values and positions carry over. InputHold keeps its count here and decides whether the
 * game sees this state or a silent one.
 */
using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>A finger on the screen. One that lifts is still listed for that frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);

/// <summary>Folds the host's events into what <see cref="Input"/> reports for the frame.</summary>
public sealed class InputState
{
    /// <summary>
    /// ButtonSet is a mutable struct: behind a readonly field or a property, Press would change
    /// only a copy.
    /// </summary>
    internal ButtonSet Keys;
    internal ButtonSet MouseButtons;
    internal ButtonSet GamepadButtons;

    private readonly List<InputEvent> _events = [];
    private readonly List<Touch> _touches = [];

    /// <summary>Live <see cref="InputHold"/>s; the game reads nothing while there are any.</summary>
    internal int Holds;

    /// <summary>The frame in which the last hold ended: the rest of it was the holder's input, not the game's.</summary>
    internal int HoldEndedFrame = -1;

    /// <summary>
    /// Indexed by the enum's value, so GamepadAxis must count from 0 without gaps.
    /// </summary>
    internal float[] GamepadAxes { get; } = new float[Enum.GetValues<GamepadAxis>().Length];
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal Vector2 Wheel { get; private set; }
    /// <summary>
    /// A view of the list's own storage; don't keep it past the next Post or BeginFrame.
    /// </summary>
    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Post(InputEvent posted)
    {
        // Repeats, text and regained focus change no state below and reach readers only through
        // this list.
        _events.Add(posted);
        switch (posted.Kind)
        {
            case InputEventKind.KeyDown: Keys.Press(posted.Code); break;
            case InputEventKind.KeyUp: Keys.Release(posted.Code); break;
            case InputEventKind.GamepadDown: GamepadButtons.Press(posted.Code); break;
            case InputEventKind.GamepadUp: GamepadButtons.Release(posted.Code); break;
            case InputEventKind.GamepadAxis: GamepadAxes[posted.Code] = posted.Value.X; break;
            case InputEventKind.Wheel: Wheel += posted.Value; break;
            case InputEventKind.FocusLost: DropEverything(); break;
            case InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp:
                if (posted.PointerId == InputEvent.Mouse) PostMouse(posted);
                else PostTouch(posted);
                break;
        }
    }

    internal void BeginFrame()
    {
        _events.Clear();
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        GamepadButtons.BeginFrame();
        MouseDelta = Wheel = Vector2.Zero;
        // Runs at the start of the next frame, so a lifted finger is seen with Ended set for one
        // frame.
        _touches.RemoveAll(static touch => touch.Ended);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(_touches)) touch = touch with { Delta = Vector2.Zero, Began = false };
    }

    private void PostMouse(InputEvent posted)
    {
        // Must come before the position is overwritten. Moves from 10 to 14 to 20 add 4 and 6.
        MouseDelta += posted.Value - MousePosition;
        MousePosition = posted.Value;
        if (posted.Kind == InputEventKind.PointerDown) MouseButtons.Press(posted.Code);
        if (posted.Kind == InputEventKind.PointerUp) MouseButtons.Release(posted.Code);
    }

    private void PostTouch(InputEvent posted)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(_touches))
        {
            // An ended touch is passed over, so a finger that lands with the same id in that frame
            // gets its own entry.
            if (touch.Id != posted.PointerId || touch.Ended) continue;
            Vector2 delta = touch.Delta + posted.Value - touch.Position;
            touch = touch with { Position = posted.Value, Delta = delta, Ended = posted.Kind == InputEventKind.PointerUp };
            return;
        }

        // A move or lift of an unlisted finger is ignored, as after lost focus, until it comes
        // down again.
        if (posted.Kind == InputEventKind.PointerDown)
        {
            _touches.Add(new Touch(posted.PointerId, posted.Value, Vector2.Zero, Began: true, Ended: false));
        }
    }

    private void DropEverything()
    {
        // A later release of a dropped button reports nothing, since it no longer counts as down.
        Keys.Drop();
        MouseButtons.Drop();
        GamepadButtons.Drop();
        Array.Clear(GamepadAxes);
        _touches.Clear();
    }
}
