namespace Plinthwick.Platform;

/// <summary>
/// Takes the keys, buttons and sticks from the game for something that covers it, such as a full-screen card: while a
/// hold is live, <see cref="Input"/> reports nothing to anyone, and only the holder reads the frame's input through the
/// hold. Screens still get their pointer events, so whatever covers the game must also catch the pointer.
/// </summary>
public sealed class InputHold : IDisposable
{
    private static readonly InputState Silent = new();

    private readonly InputState _state;
    private bool _isReleased;

    private InputHold(InputState state)
    {
        _state = state;
        _state.Holds++;
    }

    public static InputHold Take() => new(Engine.Current.Input);

    public bool WasPressed(Key key) => !_isReleased && _state.Keys.WasPressed((int)key);

    public bool WasReleased(Key key) => !_isReleased && _state.Keys.WasReleased((int)key);

    public bool WasReleased(GamepadButton button) => !_isReleased && _state.GamepadButtons.WasReleased((int)button);

    /// <summary>Gives the input back; a second call does nothing.</summary>
    public void Dispose()
    {
        if (_isReleased) return;
        _isReleased = true;
        _state.Holds--;
        _state.HoldEndedFrame = Engine.Current.Clock.Frame;
    }

    /// <summary>
    /// What the game reads: nothing while any hold is live, nor for the rest of the frame that ended it, so the Escape that
    /// closed a card does not also open the pause menu.
    /// </summary>
    internal static InputState Seen(InputState state) =>
        state.Holds > 0 || state.HoldEndedFrame == Engine.Current.Clock.Frame ? Silent : state;
}
