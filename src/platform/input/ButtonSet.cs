namespace Plinthwick.Platform;

/// <summary>Held, pressed and released flags for a family of buttons. A tap inside one frame sets all three for that frame.</summary>
internal struct ButtonSet
{
    private UInt128 _down;
    private UInt128 _pressed;
    private UInt128 _released;

    public readonly bool IsHeld(int code) => ((_down | _pressed) & Bit(code)) != 0;

    public readonly bool WasPressed(int code) => (_pressed & Bit(code)) != 0;

    public readonly bool WasReleased(int code) => (_released & Bit(code)) != 0;

    public void BeginFrame() => _pressed = _released = 0;

    public void Press(int code)
    {
        _pressed |= Bit(code) & ~_down;
        _down |= Bit(code);
    }

    public void Release(int code)
    {
        _released |= Bit(code) & _down;
        _down &= ~Bit(code);
    }

    /// <summary>Lets go without reporting releases, which the game would take for the player's own.</summary>
    public void Drop() => _down = 0;

    private static UInt128 Bit(int code) => UInt128.One << code;
}
