namespace Plinthwick.Tests;

public sealed class CameraRotateTests : EngineTest
{
    /// <summary>The idle timer grows by 0.02 a frame whatever the frame's length, so a second of idling is fifty frames.</summary>
    [Theory]
    [InlineData(0f, 400, false)]
    [InlineData(1f, 45, false)]
    [InlineData(1f, 120, true)]
    public void Starts_turning_by_itself_only_after_its_idle_time(float idleSeconds, int frames, bool turns)
    {
        Host.FrameTime = 0.1;
        SceneObject target = SceneObject.Create("Car");
        SceneObject view = SceneObject.Create("View");
        view.Transform.Position = new Vector3(0f, 0f, -5f);
        view.Add(new CameraRotate { targetObject = target.Transform, rotateOnOff = idleSeconds });
        Host.RunFrames(frames);
        Assert.Equal(turns, view.Transform.Forward.AngleTo(Vector3.Forward) > 0.01f);
        Assert.Equal(5f, Vector3.Distance(view.Transform.Position, target.Transform.Position), 2);
    }
}
