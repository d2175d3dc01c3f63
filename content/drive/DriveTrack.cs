namespace Plinthwick.Content;

/// <summary>
/// Free roam's road, the first the hatchback meets: an open park deck with a hop between its halves, then a big drop, a
/// jump, a loop and a taste of every other piece.
/// </summary>
public static class DriveTrack
{
    public const float SeaLevel = -70f;

    public static Track Build() => new Road(Pose.Identity, seaLevel: SeaLevel)
        .Platform(30, width: 22).Start().Straight(10)
        .Rails(false).Platform(80, width: 34).Kicker(12, length: 14).Gap(20, drop: 1).Landing(22).Platform(60, width: 34).Rails(true)
        .Straight(30).Drop(32, degrees: 30).Straight(40).Checkpoint()
        .Straight(20).Kicker(22).Gap(58, drop: 6).Landing(50)
        .Straight(30).Curve(110, radius: 55, bank: 14)
        .Straight(40).Boost().Straight(70)
        .Loop(radius: 14).Straight(50).Checkpoint()
        .Curve(-90, radius: 45, bank: 12).HalfPipe(90)
        .Climb(24).Curve(140, radius: 60, bank: 10).Straight(40).Slow()
        .Straight(40).WallRide(100, radius: 40, wall: 65).Straight(60)
        .Corkscrew().Straight(60).Finish().Platform(40, width: 26)
        .Build();
}
