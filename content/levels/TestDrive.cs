namespace Plinthwick.Content;

/// <summary>
/// The garage's free test drive: a compact closed circuit above the sea that shows a car off. A long straight to open it up,
/// a sweeping bend, a small jump, a steeply banked turn, a climb back to the start's height and two more sweepers home.
/// </summary>
public static class TestDrive
{
    public const string TemplateName = "TestDrive";

    public const float SeaLevel = -60f;

    /// <summary>Every corner has the same radius, so that the circuit closes when opposite sides are equally long.</summary>
    private const float Radius = 48f;

    private const float StartStraight = 230f;

    /// <summary>
    /// The climb's curves and the corners' eased arcs land a little off what was asked, so the circuit is laid again with the
    /// miss taken off the last climb and straights, until it closes to a millimetre or so.
    /// </summary>
    public static Track Circuit()
    {
        Vector3 miss = Vector3.Zero;
        for (int lap = 0; ; lap++)
        {
            (Road road, Vector3 missed) = Lay(miss);
            if (lap == 4 || missed.Length() < 0.002f) return road.Build();
            miss += missed;
        }
    }

    /// <param name="miss">Of an earlier lay: where it ended, less where it started; x along the far straights, z along the near ones.</param>
    private static (Road Road, Vector3 Miss) Lay(Vector3 miss)
    {
        var road = new Road(Pose.Identity, width: 12f, seaLevel: SeaLevel);
        road.Start().Straight(StartStraight).Curve(90, Radius, bank: 8);

        Vector3 jumpFrom = road.End.Position;
        road.Straight(40).Kicker(14, length: 18).Gap(26, drop: 1.5f).Landing(34).Straight(30);
        (float jumpSide, float lost) = (Flat(jumpFrom, road.End.Position), jumpFrom.Y - road.End.Position.Y);

        road.Curve(90, Radius, bank: 28);
        Vector3 climbFrom = road.End.Position;
        road.Checkpoint().Straight(30).Climb(lost - miss.Y, degrees: 8);
        road.Straight(StartStraight - Flat(climbFrom, road.End.Position) + miss.Z).Curve(90, Radius, bank: 10);
        road.Straight(jumpSide + miss.X).Curve(90, Radius, bank: 10);
        return (road, road.End.Position);
    }

    public static SceneObject Build(bool isDressed = true) =>
        new Course(TemplateName, Enums.LevelMode.TestDrive, 0, Circuit(), Palette.DesertCoast, seed: 7, isDressed).Root;

    private static float Flat(Vector3 from, Vector3 to) => new Vector2(to.X - from.X, to.Z - from.Z).Length();
}
