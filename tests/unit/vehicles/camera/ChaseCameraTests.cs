/*
 * Drives a car with its chase camera and checks where the camera goes, what it keeps in view and
 * how it changes modes. The tests sample the camera inside the callback that supplies the driver's
 * input, so brief faults between start and finish are caught too. Poses are compared in the car's
 * own space when the car is moved, and in world space when the same drive is repeated at several
 * frame rates. Apart from the loop test, which adds a camera itself, they take the active player
 * camera once FittedCar.Rig has built the rig.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class ChaseCameraTests
{
    private static readonly Hands Gas = new(Gas: 1f);

    [Fact]
    public void Keeps_out_of_the_road_and_stays_steady_round_a_loop()
    {
        using var rig = new Rig(FittedCar.Template);
        LoopRoad.Build();
        rig.Spawn(LoopRoad.Start, kmh: 135f);
        VehicleCamera camera = FittedCar.AddCamera();
        Quaternion last = camera.Transform.Rotation;
        (float fastest, float leastUp, float highest) = (0f, 1f, 0f);

        // The drive ends early once the car has been above the loop's centre and is back beyond Z
        // = -9.1, roughly 220° round and short of the road's end at 260°. Both conditions are
        // needed, because the run-up starts at Z = -55 and meets the second one at once.
        rig.Drive(() =>
        {
            Transform eye = camera.Transform;
            Assert.False(FittedCar.IsBlocked(rig.Car, eye.Position), $"The camera went into the road at {eye.Position}.");
            // Z must be positive as well, since a point behind the camera can still project to an
            // X inside the picture.
            Vector3 onScreen = camera.Camera.WorldToScreen(FittedCar.Middle(rig.Car));
            Assert.True(onScreen.Z > 0f && onScreen.X > 0f && onScreen.X < camera.Camera.PixelSize.X, $"The car left the picture: {onScreen}.");
            // The inverse of the last rotation times the present one is the turn made in this
            // frame. Its length in radians becomes degrees per second: 2° in a frame of 1/60 s
            // counts as 120, against a limit of 220.
            fastest = MathF.Max(fastest, (last.Inverted * eye.Rotation).Turn.Length() * Maths.RadToDeg / (float)rig.Host.FrameTime);
            // The dot product of the two up vectors is the cosine of their angle, so the limit of
            // 0.7 lets the camera lag the car's roll and pitch by about 45°.
            leastUp = MathF.Min(leastUp, Vector3.Dot(eye.Up, rig.Car.Transform.Up));
            highest = MathF.Max(highest, rig.Position.Y);
            last = eye.Rotation;
            return Gas;
        }, 4f, until: () => highest > LoopRoad.Radius && rig.Position.Z < -0.65f * LoopRoad.Radius);

        // Guards the other checks against passing on a car that fell off: it must have climbed
        // above 25.2 m of the loop's 28 and still be on the road, leaning past upside-down's
        // halfway mark.
        Assert.True(highest > LoopRoad.Radius * 1.8f && rig.Car.IsGrounded && rig.Uprightness < -0.4f, "The car did not go over the top.");
        Assert.InRange(fastest, 0f, 220f);
        Assert.InRange(leastUp, 0.7f, 1f);
    }

    [Fact]
    public void Widens_with_speed_and_never_dips_into_a_plain()
    {
        using Rig rig = FittedCar.Rig();
        VehicleCamera camera = VehicleSceneManager.ActivePlayerCamera!;
        // A second at rest settles the camera, giving the field of view and distance that the fast
        // run is measured against.
        rig.Drive(default(Hands), 1f);
        (float standing, float behind) = (camera.Camera.FieldOfView, Vector3.Distance(camera.Transform.Position, rig.Position));

        float lowest = float.MaxValue;
        // Wraps each drive's input to sample the camera's height on the way, and returns the input
        // unchanged.
        Hands Watching(Hands hands)
        {
            lowest = MathF.Min(lowest, camera.Transform.Position.Y);
            return hands;
        }

        rig.Drive(() => Watching(Gas), 10f);
        rig.Drive(() => Watching(new Hands(Gas: 1f, Steer: 1f, Handbrake: Time.Now % 2 < 0.6)), 6f);
        rig.Drive(() => Watching(new Hands(Brake: 1f, Steer: -1f)), 3f);
        // Keeps the place and heading but drops any pitch and roll. The car has just braked, so
        // this brings it back to speed before the field of view is read.
        rig.Spawn(new Pose(rig.Position, Quaternion.Euler(0f, rig.Car.Transform.EulerAngles.Y, 0f)), kmh: 160f);
        rig.Drive(() => Watching(Gas), 1f);

        Assert.True(camera.Camera.FieldOfView > standing + 8f, $"{camera.Camera.FieldOfView}° at speed, {standing}° standing");
        Assert.True(Vector3.Distance(camera.Transform.Position, rig.Position) > behind + 0.5f);
        Assert.True(lowest > 0.25f, $"The camera came down to {lowest} m.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Snaps_to_a_car_put_somewhere_else_or_respawned(bool isRespawned)
    {
        using Rig rig = FittedCar.Rig(kmh: 100f);
        VehicleCamera camera = VehicleSceneManager.ActivePlayerCamera!;
        rig.Drive(Gas, 2f);
        // The camera's pose as seen from the car stays comparable after the car has moved hundreds
        // of metres and turned.
        Pose settled = rig.Car.Transform.Pose.ToLocal(camera.Transform.Pose);

        // The quarter turn matters: a camera that moved along but kept its old world direction
        // would fail the angle check.
        var elsewhere = new Pose(new Vector3(500f, 0.4f, 900f), Quaternion.Euler(0f, 90f, 0f));
        if (isRespawned) rig.Spawn(elsewhere, kmh: 100f);
        else rig.Car.Transform.Pose = elsewhere;

        // The car is drawn between its last two steps, so the first frame may show it a step short of the camera.
        rig.Drive(Gas, 2f * Time.Step);
        Pose after = rig.Car.Transform.Pose.ToLocal(camera.Transform.Pose);
        Assert.True(Vector3.Distance(settled.Position, after.Position) < 0.5f, $"{after.Position} against {settled.Position} settled");
        Assert.True((settled.Rotation.Inverted * after.Rotation).Turn.Length() * Maths.RadToDeg < 5f);
    }

    [Fact]
    public void Gives_the_same_pose_at_any_frame_rate()
    {
        // The 30 fps pose comes first and is the reference for the other two.
        Pose[] poses = [.. new[] { 30, 60, 144 }.Select(PoseAfterADrive)];
        foreach (Pose pose in poses[1..])
        {
            Assert.True(Vector3.Distance(poses[0].Position, pose.Position) < 0.01f, $"{pose.Position} against {poses[0].Position}");
            Assert.True((poses[0].Rotation.Inverted * pose.Rotation).Turn.Length() * Maths.RadToDeg < 0.2f);
        }
    }

    [Fact]
    public void The_camera_key_goes_through_the_modes()
    {
        using Rig rig = FittedCar.Rig(kmh: 60f);
        VehicleCamera camera = VehicleSceneManager.ActivePlayerCamera!;
        Assert.Equal(VehicleCamera.CameraMode.TPS, camera.Mode);

        Press(rig, Key.C);
        // Pins the number behind the mode too, so reordering the enum fails here.
        Assert.Equal((VehicleCamera.CameraMode.FPS, 1), (camera.Mode, (int)camera.Mode));
        camera.Enabled = false;
        // Switching the component off must not give up its place as the active player camera.
        Assert.Same(camera, VehicleSceneManager.ActivePlayerCamera);
        camera.Enabled = true;
        Assert.True(Vector3.Distance(camera.Transform.Position, rig.Car.Transform.Pose.ToWorld(rig.Car.Eye)) < 0.01f);

        Press(rig, Key.C);
        rig.Drive(Gas, 1f);
        Assert.Equal(VehicleCamera.CameraMode.TV, camera.Mode);
        Assert.True(Vector3.Distance(camera.Transform.Position, rig.Position) > 6f);
        Assert.True(camera.Transform.Forward.AngleTo(FittedCar.Middle(rig.Car) - camera.Transform.Position) < 3f);

        // The gamepad button takes the same step as the key, and from the last mode it wraps round
        // to the first.
        rig.Host.Inject(InputEvent.GamepadDown(GamepadButton.Y));
        rig.Drive(Gas, 0.1f);
        Assert.Equal(VehicleCamera.CameraMode.TPS, camera.Mode);
    }

    private static void Press(Rig rig, Key key)
    {
        // Frames run between press and release so that the key is seen held, and the release lets
        // a second call count as a new press.
        rig.Host.Inject(InputEvent.KeyDown(key));
        rig.Drive(default(Hands), 0.1f);
        rig.Host.Inject(InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Inputs last whole seconds and depend on nothing else, so the frame rate is the sole
    /// difference between runs.
    /// </summary>
    private static Pose PoseAfterADrive(int framesPerSecond)
    {
        using Rig rig = FittedCar.Rig(kmh: 40f, framesPerSecond: framesPerSecond);
        rig.Drive(Gas, 2f);
        rig.Drive(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 1f);
        rig.Drive(new Hands(Gas: 1f, Steer: -1f), 1f);
        return VehicleSceneManager.ActivePlayerCamera!.Transform.Pose;
    }
}
