namespace Plinthwick.Content;

/// <summary>
/// Lays a track piece by piece, each from where the last one ended:
/// <c>new Road(start).Straight(80).Loop(radius: 14).Checkpoint().Kicker(25).Gap(40).Landing()</c>.
/// Lengths are metres along the road and angles degrees; a positive turn is to the right.
/// </summary>
public sealed partial class Road
{
    /// <summary>Between cross-sections, and so between waypoints.</summary>
    private const float Spacing = 1f;

    private readonly List<List<Frame>> _stretches = [];
    private readonly List<Waypoint> _route = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Spot> _spots = [];
    private readonly float _seaLevel;
    private Look _look;

    /// <summary>Where the road goes, before it is banked.</summary>
    private Pose _heading;

    private float _bank;

    /// <summary>Until the next cross-section, which then starts a stretch of its own.</summary>
    private bool _isInAir = true;

    /// <param name="start">On the surface's middle, looking along the road; it should be level.</param>
    /// <param name="seaLevel">Where the pylons reach down to.</param>
    public Road(Pose start, float width = 10f, float seaLevel = -60f)
    {
        (_heading, _look, _seaLevel) = (start, new Look(width), seaLevel);
        AddFrame(_look);
    }

    /// <summary>On the surface, as the last piece left it.</summary>
    public Pose End => _route[^1].Pose;

    public float Width => _look.Width;

    public Track Build() => new([.. _stretches.Where(frames => frames.Count > 1).Select(frames => new Stretch(frames))],
        new Route([.. _route]), [.. _pieces], [.. _spots], _seaLevel);

    /// <summary>Turns the heading step by step, leaving a cross-section about every metre.</summary>
    /// <param name="bend">At each share of the way: degrees a metre to the right about the world's up, and about <paramref name="axis"/>.</param>
    /// <param name="axis">Of the road's own, as it was at the start.</param>
    /// <param name="bank">Degrees to the right at each share of the way.</param>
    private Road Lay(string kind, float length, Func<float, (float Yaw, float Turn)> bend, Vector3 axis = default,
        Func<float, float>? bank = null, Func<float, Look>? look = null, Func<float, Interval?>? speed = null)
    {
        (Pose start, float from) = (End, _route[^1].Distance);
        int steps = Math.Max(1, (int)MathF.Ceiling(length / Spacing));
        float step = length / steps;
        Vector3 worldAxis = _heading.Rotation * axis;
        for (int i = 1; i <= steps; i++)
        {
            (float yaw, float turn) = bend((i - 0.5f) / steps);
            Turn(yaw * step / 2f, turn * step / 2f);
            _heading = _heading with { Position = _heading.Position + _heading.Forward * step };
            Turn(yaw * step / 2f, turn * step / 2f);

            float share = (float)i / steps;
            _bank = bank?.Invoke(share) ?? _bank;
            AddFrame(look?.Invoke(share) ?? _look, speed?.Invoke(share));
        }

        _pieces.Add(new Piece(kind, start, End, from, _route[^1].Distance));
        return this;

        void Turn(float yaw, float turn)
        {
            Quaternion rotation = Quaternion.Around(Vector3.Up, yaw) * _heading.Rotation;
            if (turn != 0f) rotation = Quaternion.Around(worldAxis, turn) * rotation;
            _heading = _heading with { Rotation = Quaternion.Normalize(rotation) };
        }
    }

    private void AddFrame(Look look, Interval? speed = null)
    {
        var pose = new Pose(_heading.Position, _heading.Rotation * Quaternion.Euler(0f, 0f, -_bank));
        float distance = _route.Count == 0 ? 0f : _route[^1].Distance + Vector3.Distance(_route[^1].Pose.Position, pose.Position);
        if (_isInAir) _stretches.Add([]);
        _isInAir = false;
        _stretches[^1].Add(new Frame(pose, distance, look));
        _route.Add(new Waypoint(pose, distance, look.Width, speed));
    }

    /// <summary>0 at the ends, rising over the given shares to 1 in the middle, so that no piece starts with a jolt.</summary>
    private static float Eased(float t, float rise, float fall) =>
        MathF.Min(1f, MathF.Min(rise > 0f ? t / rise : 1f, fall > 0f ? (1f - t) / fall : 1f));

    /// <summary>The mean of <see cref="Eased"/> over the way.</summary>
    private static float EasedMean(float rise, float fall) => 1f - rise / 2f - fall / 2f;
}
