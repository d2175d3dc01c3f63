namespace Plinthwick.Content;

/// <summary>
/// Free roam's road, the first the hatchback meets: a big drop, a jump, a loop, a taste of every other piece, and an open
/// park deck at the end with a hop between its two halves.
/// </summary>
public static class DriveTrack
{
    public const float SeaLevel = -70f;

    public static Track Build() => new Road(Pose.Identity, seaLevel: SeaLevel)
        .Platform(36, width: 22).Start().Straight(30)
        .Drop(32, degrees: 30).Straight(40).Checkpoint()
        .Straight(20).Kicker(22).Gap(58, drop: 6).Landing(50)
        .Straight(30).Curve(110, radius: 55, bank: 14)
        .Straight(40).Boost().Straight(70)
        .Loop(radius: 14).Straight(50).Checkpoint()
        .Curve(-90, radius: 45, bank: 12).HalfPipe(90)
        .Climb(12).Curve(140, radius: 60, bank: 10).Straight(40).Slow()
        .Straight(40).WallRide(100, radius: 40, wall: 65).Straight(60)
        .Corkscrew().Straight(60).Finish().Platform(40, width: 26)
        .Checkpoint().Rails(false).Platform(90, width: 40).Kicker(12, length: 14).Gap(20, drop: 1).Landing(22).Platform(80, width: 40)
        .Build();
}
