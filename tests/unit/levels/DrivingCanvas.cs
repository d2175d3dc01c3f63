using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>
/// The driving canvas as the "Game" scene has it, over a plain with the player's car, at the reference size so that a pixel
/// is a canvas unit. Fingers press its controls where they are drawn.
/// </summary>
internal sealed class DrivingCanvas : IDisposable
{
    private int _nextFinger;

    public DrivingCanvas()
    {
        Rig = new Rig(FittedCar.Template);
        var scene = new Scene();
        DrivingScreen.AddTo(scene);
        foreach (Transform root in scene.Contents.Transform.Children.ToArray()) root.SceneObject.Copy();
        Rig.AddPlain(Pose.Identity);
        Rig.Spawn(Pose.Identity);
        Camera = FittedCar.AddCamera();
        Host.RunSeconds(1);
    }

    public Rig Rig { get; }

    public HeadlessHost Host => Rig.Host;

    public VehicleController Car => Rig.Car;

    public VehicleCamera Camera { get; }

    public static MobileButtons_Custom Controls => MobileButtons_Custom.main!;

    public static UIDashboardDisplay_Additional Display => UIDashboardDisplay_Additional.main!;

    public static UIDashboardButton_Custom Button(UIDashboardButton_Custom.ButtonType type) =>
        Scenes.FindAll<UIDashboardButton_Custom>().Single(button => button._buttonType == type);

    public void Dispose() => Rig.Dispose();

    /// <summary>Puts a new finger down in the middle of a control and returns it, to move or lift.</summary>
    public int Press(Component control)
    {
        int finger = _nextFinger++;
        Host.Inject(InputEvent.PointerDown(Middle(control), pointerId: finger));
        Host.RunFrames();
        return finger;
    }

    public void Move(int finger, Vector2 to)
    {
        Host.Inject(InputEvent.PointerMove(to, finger));
        Host.RunFrames();
    }

    public void Lift(int finger, Component control)
    {
        Host.Inject(InputEvent.PointerUp(Middle(control), pointerId: finger));
        Host.RunFrames();
    }

    public void Click(Component control) => Lift(Press(control), control);

    public static Vector2 Middle(Component control) => ((RectTransform)control.Transform).ScreenRect.Center;

    public static bool IsShown(Component? control) => control?.SceneObject.IsActiveInWorld ?? false;
}
