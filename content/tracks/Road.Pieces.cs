namespace Plinthwick.Content;

public sealed partial class Road
{
    private const float Gravity = 9.81f;

    public Road Straight(float length) => Lay("Straight", length, _ => (0f, 0f));

    /// <param name="radius">At the tightest, in the middle; the curve eases in and out.</param>
    /// <param name="bank">Degrees into the turn at its middle.</param>
    public Road Curve(float degrees, float radius, float bank = 0f) => Turn("Curve", degrees, radius, bank, null, _look);

    /// <summary>A turn banked so steeply that the car is held on by its own speed.</summary>
    public Road WallRide(float degrees = 120f, float radius = 40f, float wall = 70f)
    {
        float kmh = MathF.Sqrt(Gravity * radius * MathF.Tan(wall * Maths.DegToRad)) * VehicleController.Kmh;
        return Turn("Wall ride", degrees, radius, wall, new Interval(kmh * 0.85f, kmh * 1.3f), _look with { HasRails = false });
    }

    private Road Turn(string kind, float degrees, float radius, float bank, Interval? speed, Look look)
    {
        const float Ease = 0.3f;
        float length = MathF.Abs(degrees) * Maths.DegToRad * radius / EasedMean(Ease, Ease);
        float rate = degrees / (length * EasedMean(Ease, Ease));
        float lean = bank * MathF.Sign(degrees);
        return Lay(kind, length, t => (rate * Eased(t, Ease, Ease), 0f), bank: t => lean * Eased(t, Ease, Ease),
            look: _ => look, speed: _ => speed);
    }

    /// <summary>Tilts the road up, or down for a negative angle, along a smooth curve.</summary>
    public Road Slope(float degrees, float length) => Pitch("Slope", degrees, length, rise: 0.5f, fall: 0.5f, _look);

    public Road Drop(float height, float degrees = 30f) => Descend("Drop", height, -degrees);

    public Road Climb(float height, float degrees = 20f) => Descend("Climb", height, degrees);

    /// <summary>A stretch whose sides rise into a quarter pipe each, easing in and out.</summary>
    public Road HalfPipe(float length = 80f)
    {
        float ease = MathF.Min(20f / length, 0.4f);
        return Lay("Half-pipe", length, _ => (0f, 0f), look: t => _look with { Pipe = Eased(t, ease, ease), HasRails = false });
    }

    /// <summary>A wide, flat deck: a place to start, to stop or to turn round.</summary>
    public Road Platform(float length = 30f, float width = 24f)
    {
        float ease = MathF.Min(8f / length, 0.4f);
        return Lay("Platform", length, _ => (0f, 0f), look: t => _look with { Width = Maths.Lerp(_look.Width, width, Maths.SmoothStep(0f, 1f, Eased(t, ease, ease))) });
    }

    private Road Pitch(string kind, float degrees, float length, float rise, float fall, Look look)
    {
        // Turning about the road's right tilts its nose down.
        float rate = -degrees / (length * EasedMean(rise, fall));
        return Lay(kind, length, t => (0f, rate * Eased(t, rise, fall)), Vector3.Right, look: _ => look);
    }

    /// <summary>Down the slope and level again, with a straight between the two curves long enough to lose the height.</summary>
    private Road Descend(string kind, float height, float degrees)
    {
        (float over, float under) = (MathF.Abs(degrees) * 1.6f, MathF.Abs(degrees) * 1.1f);
        if (degrees > 0f) (over, under) = (under, over);
        float curves = Rise(degrees, over) + Rise(degrees, under);
        float straight = (height - curves) / MathF.Sin(MathF.Abs(degrees) * Maths.DegToRad);
        if (straight < 0f) throw new ContentException($"A {kind.ToLowerInvariant()} of {height} m is too small for {MathF.Abs(degrees)}°.");

        float from = _route[^1].Distance;
        Pose start = End;
        Slope(degrees, over).Straight(straight).Slope(-degrees, under);
        _pieces.RemoveRange(_pieces.Count - 3, 3);
        _pieces.Add(new Piece(kind, start, End, from, _route[^1].Distance));
        return this;
    }

    /// <summary>The height that one of <see cref="Slope"/>'s curves gains, or loses, on its way to the angle.</summary>
    private static float Rise(float degrees, float length)
    {
        const int Steps = 200;
        (float pitch, float height) = (0f, 0f);
        float rate = MathF.Abs(degrees) * Maths.DegToRad / (length * EasedMean(0.5f, 0.5f)) * length / Steps;
        for (int i = 0; i < Steps; i++)
        {
            float step = rate * Eased((i + 0.5f) / Steps, 0.5f, 0.5f);
            height += MathF.Sin(pitch + step / 2f) * length / Steps;
            pitch += step;
        }

        return height;
    }
}
