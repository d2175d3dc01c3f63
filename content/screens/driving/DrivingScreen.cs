namespace Plinthwick.Content;

/// <summary>
/// The driving canvas of the "Game" scene, under the level's own screens: the dashboard at the bottom, its buttons in the
/// top right corner, the assisted gearbox's board beside the read-outs, and the on-screen controls of a touch device in the
/// bottom corners.
/// </summary>
public static class DrivingScreen
{
    /// <returns>The canvas, and the board that the gearbox choice shows.</returns>
    public static (DashboardCanvas Canvas, SceneObject AssistedGears) AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Driving", sortOrder: -1);
        KitGroup group = screen.Child("Driving controls", new KitGroup());
        DashboardCanvas canvas = group.SceneObject.Add(new DashboardCanvas { group = group });
        Dashboard.AddTo(group);
        DashboardButtons.AddTo(group);
        SceneObject board = ShiftBoard.AddTo(group);
        TouchControls.AddTo(group);
        return (canvas, board);
    }
}
