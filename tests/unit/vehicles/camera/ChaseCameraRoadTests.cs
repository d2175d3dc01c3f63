using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The chase camera over the road's rough spots: a crest into a steep drop, kerbs and knocks, and a banked bend.</summary>
public sealed class ChaseCameraRoadTests
{
    [Fact]
    public void Stays_out_of_the_car_and_the_road_over_a_crest_into_a_steep_drop()
    {
        Track track = new Road(Pose.Identity).Platform(36, width: 22).Start().Straight(30).Drop(32, degrees: 30).Straight(40).Build();
        using var rig = new Rig(FittedCar.Template);
        track.AddTo(SceneObject.Create("Ground"));
        rig.Spawn(track.Route.Waypoints[3].Pose);
        VehicleCamera camera = FittedCar.AddCamera();
        float lowest = float.MaxValue;

        rig.Drive(() =>
        {
            // The near plane reaches a little past the eye, so the body must keep clear of it by that much.
            Vector3 eye = camera.Transform.Position, local = rig.Car.Transform.Pose.ToLocal(eye);
            Bounds body = Bounds.Around(rig.Car.Outline.Center, rig.Car.Outline.Extents + new Vector3(0.1f));
            Assert.False(body.Overlaps(new Bounds(local, local)), $"The camera went into the car at {local} at {Time.Now:F2} s.");
            Assert.False(FittedCar.IsBlocked(rig.Car, eye), $"The camera went into the road at {eye} at {Time.Now:F2} s.");
            lowest = MathF.Min(lowest, rig.Position.Y);
            return new Hands(Gas: 1f);
        }, 9f);

        Assert.True(lowest < -25f, $"The car came down to only {lowest} m.");
    }

    /// <summary>Kerbs and knocks that rock the car; a bend banked at 14° and a wall ride of 65°, which roll the road.</summary>
    [Theory]
    [InlineData("kerb", 0f, 2f)]
    [InlineData("knock", 0f, 2f)]
    [InlineData("bank", 10f, 16f)]
    [InlineData("wall", 45f, 70f)]
    public void Rolls_with_the_road_but_not_with_a_rocking_car(string road, float least, float most)
    {
        using var rig = new Rig(FittedCar.Template);
        Road built = new Road(Pose.Identity).Straight(40);
        Track? track = road switch
        {
            "bank" => built.Curve(110, radius: 55, bank: 14).Straight(40).Build(),
            "wall" => built.WallRide(100, radius: 40, wall: 65).Straight(40).Build(),
            _ => null,
        };
        if (track is null) Rig.AddPlain(Pose.Identity);
        else track.AddTo(SceneObject.Create("Ground"));
        if (road == "kerb") AddKerbs();

        float kmh = road == "wall" ? 110f : 70f;
        rig.Spawn(track?.Route.Waypoints[3].Pose ?? Pose.Identity, kmh);
        VehicleCamera camera = FittedCar.AddCamera();
        Autopilot? pilot = track is null ? null : new Autopilot(track.Route, rig.Car, pace: kmh);
        (float camera, float car) rolled = (0f, 0f);

        int frames = 0;
        rig.Drive(() =>
        {
            if (road == "knock" && frames++ % 75 == 20) rig.Car.Body.AngularVelocity += rig.Car.Transform.Forward * 5f;
            rolled.camera = MathF.Max(rolled.camera, Roll(camera.Transform.Right));
            rolled.car = MathF.Max(rolled.car, Roll(rig.Car.Transform.Right));
            return pilot?.Decide() ?? new Hands(Gas: 0.4f);
        }, 6f);

        Assert.True(rolled.camera >= least && rolled.camera <= most, $"The picture rolled by {rolled.camera}° as the car rolled by {rolled.car}°.");
        if (track is null) Assert.True(rolled.car > 6f, $"The car rocked by only {rolled.car}°.");
    }

    private static float Roll(Vector3 right) => MathF.Asin(Math.Clamp(MathF.Abs(right.Y), 0f, 1f)) * Maths.RadToDeg;

    /// <summary>Kerbs 12 cm high, 4 m long and 8 m apart, under the right wheels for the length of the drive.</summary>
    private static void AddKerbs()
    {
        const float length = 160f, height = 0.12f;
        Mesh mesh = Shape.Surface(24, 1600, (u, v) =>
        {
            (float aside, float along) = (Maths.Lerp(0.1f, 1.7f, u), v * length);
            float across = Maths.SmoothStep(0.1f, 0.35f, aside) * Maths.SmoothStep(1.7f, 1.5f, aside);
            float at = along % 8f;
            return new Vector3(aside, height * across * Maths.SmoothStep(0f, 0.4f, at) * Maths.SmoothStep(4.4f, 4f, at), along);
        }).ToMesh();
        SceneObject.Create("Kerbs").Add(new MeshCollider { Mesh = mesh });
    }
}
