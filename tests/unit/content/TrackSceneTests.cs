using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The scene the game opens on, booted from the baked content.</summary>
public sealed class TrackSceneTests : EngineTest
{
    public TrackSceneTests()
        : base(RealContent)
    {
        Host.FrameTime = Time.Step;
    }

    [Fact]
    public void OpensOnTheHatchbackStandingOnTheRoadAndTheKeysDriveIt()
    {
        Assert.True(Host.RunUntil(() => VehicleSceneManager.ActivePlayerVehicle is not null));
        VehicleController car = VehicleSceneManager.ActivePlayerVehicle!;
        Host.RunSeconds(2);
        Assert.True(car.IsGrounded);
        Assert.Equal("Hatchback", car.SceneObject.Name);

        Host.Inject(InputEvent.KeyDown(Key.Up));
        Host.RunSeconds(3);
        Assert.InRange(car.ForwardSpeed, 30f, 120f);
        Assert.Same(car, VehicleSceneManager.ActivePlayerVehicle);
    }

    [Fact]
    public void TheTrackAndItsWorldStayWithinWhatASoftwareRendererDrawsSmoothly()
    {
        Scene scene = DriveScenes.Drive();
        int triangles = scene.Contents.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh!.Indices.Length / 3);
        Assert.InRange(triangles, 20_000, 100_000);
    }
}
