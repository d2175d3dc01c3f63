namespace Plinthwick.Playtest;

/// <summary>
/// Hands on the arrow keys and the nitro's, each arrow fully down past half, as a player's would be: a decision is held for
/// a reaction time, since taps of a frame or two land differently at another frame rate.
/// </summary>
/// <param name="reaction">Game seconds a decision is held at least.</param>
/// <param name="press">Puts the keys down (true) or up, all at once.</param>
public sealed class KeyHands(double reaction, Action<IReadOnlyList<(Key Key, bool Down)>> press)
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftShift];

    private readonly HashSet<Key> _held = [];
    private double _decided = double.NegativeInfinity;

    /// <summary>Keys put down or up so far.</summary>
    public int Moves { get; private set; }

    /// <param name="at">The game's seconds now.</param>
    public void Use(Hands hands, double at)
    {
        if (at < _decided + reaction - 1e-6) return;
        _decided = at;
        List<(Key, bool)> changes = [];
        foreach (Key key in Keys)
        {
            bool down = key switch
            {
                Key.Up => hands.Gas > 0.5f,
                Key.Down => hands.Brake > 0.5f,
                Key.Left => hands.Steer < -0.5f,
                Key.Right => hands.Steer > 0.5f,
                _ => hands.Nitro,
            };
            if (down ? _held.Add(key) : _held.Remove(key)) changes.Add((key, down));
        }

        Moves += changes.Count;
        if (changes.Count > 0) press(changes);
    }

    /// <summary>Lets go of every key still held.</summary>
    public void Release()
    {
        if (_held.Count > 0) press([.. _held.Select(key => (key, false))]);
        _held.Clear();
    }
}
