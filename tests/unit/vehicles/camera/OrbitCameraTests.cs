/*
 * Exercises the garage's orbit camera and the camera's cull distances on a bare engine host,
 * without a car. The orbit tests set angles and distance directly, through automatic turning or
 * through injected pointer events, then run the host and read back the camera. The culling test
 * sets distances on a component beside a Camera and reads them from that Camera at once, with no
 * frames run in between.
 */
namespace Plinthwick.Tests;

public sealed class OrbitCameraTests : EngineTest
{
    [Fact]
    public void Eases_to_the_angles_distance_and_pivot_last_set_within_its_limits()
    {
        Transform pivot = SceneObject.Create("Turntable").Transform;
        OrbitCamera orbit = SceneObject.Create("Garage camera").Add(new OrbitCamera { Pivot = pivot, MinDistance = 4f, MaxDistance = 8f });
        Assert.Same(orbit, OrbitCamera.Main);

        (orbit.HorizontalAngle, orbit.VerticalAngle, orbit.DesiredDistance) = (90f, 30f, 20f);
        // The pivot moves after the angles are set, so the camera has to follow it to its new
        // place. The distance asked for, 20, lies past the maximum and must settle at 8.
        pivot.Position = Vector3.Up;
        Host.RunFrames();
        Vector3 early = orbit.Transform.Position;
        Host.RunSeconds(3);
        Vector3 settled = orbit.Transform.Position;

        Assert.True(Vector3.Distance(early, settled) > 1f, "It jumped instead of easing.");
        Assert.Equal(8f, Vector3.Distance(settled, pivot.Position), 0.05f);
        Assert.True(orbit.Transform.Forward.AngleTo(pivot.Position - settled) < 0.5f);
        // At 8 m and 30° up, the camera stands 8 × sin 30° = 4 m above a pivot at height 1, so Y
        // is about 5, and 8 × cos 30° = 6.9 m to the side.
        Assert.True(settled.X < -6f && settled.Y > 4f, $"Seen from {settled}, not from the left and above.");
    }

    [Fact]
    public void Turns_by_itself_even_while_the_game_is_paused()
    {
        OrbitCamera orbit = SceneObject.Create("Garage camera").Add(new OrbitCamera { Pivot = SceneObject.Create("Pivot").Transform });
        orbit.AutoRotation = true;
        // Game time stands still from here, so the turn has to come from the host's unscaled time.
        Time.Scale = 0f;
        Host.RunSeconds(10);
        Assert.Equal(orbit.AutoRotationSpeed * 10f, orbit.HorizontalAngle, 0.5f);
        orbit.AutoRotation = false;
        Host.RunSeconds(1);
        Assert.Equal(orbit.AutoRotationSpeed * 10f, orbit.HorizontalAngle, 0.5f);
    }

    [Fact]
    public void The_pointer_drags_it_round_and_the_wheel_brings_it_nearer_but_not_through_a_screen()
    {
        OrbitCamera orbit = SceneObject.Create("Garage camera").Add(new OrbitCamera
        {
            Pivot = SceneObject.Create("Pivot").Transform,
            FollowsPointer = true,
            VerticalAngle = 10f,
            DesiredDistance = 6f,
        });
        SceneObject screen = SceneObject.Create("Screen", RectTransform.Stretched());
        screen.Add(new Canvas());
        screen.AddChild("Panel", RectTransform.Stretched()).Add(new Image());

        Drag();
        // A full-screen panel lies under the pointer, so the whole gesture must leave the camera
        // as it was.
        Assert.Equal((0f, 10f, 6f), (orbit.HorizontalAngle, orbit.VerticalAngle, orbit.DesiredDistance));

        screen.IsActive = false;
        Drag();
        Assert.Equal((100f * orbit.DragDegrees, 10f + 50f * orbit.DragDegrees), (orbit.HorizontalAngle, orbit.VerticalAngle));
        // Wheel steps add up rather than compound: with a share of 0.1, two steps from 6 give 4.8,
        // not 4.86.
        Assert.Equal(6f * (1f - 2f * orbit.WheelShare), orbit.DesiredDistance, 4);

        void Drag()
        {
            // Moves to the starting point before the button goes down, so that the jump there is
            // not part of the drag. Frames run between events so that each is handled in turn.
            Host.Inject(InputEvent.PointerMove(new Vector2(400f, 400f)));
            Host.RunFrames();
            Host.Inject(InputEvent.PointerDown(new Vector2(400f, 400f)));
            Host.RunFrames();
            Host.Inject(InputEvent.PointerMove(new Vector2(500f, 450f)));
            Host.RunFrames();
            Host.Inject(InputEvent.PointerUp(new Vector2(500f, 450f)), InputEvent.Wheel(new Vector2(0f, 2f)));
            Host.RunFrames();
        }
    }

    [Fact]
    public void Culling_sets_the_cameras_distances_by_layer()
    {
        SceneObject rig = SceneObject.Create("Player camera");
        Camera camera = rig.Add(new Camera());
        CameraCulling culling = rig.Add(new CameraCulling { DefaultCullDistance = 800f });
        culling.SetLayerCullDistance(3, float.PositiveInfinity);
        // Changed after layer 3 got its own distance, which must outlast a new default.
        culling.DefaultCullDistance = 2000f;
        Assert.Equal((2000f, float.PositiveInfinity), (camera.CullDistance, camera.LayerCullDistances[3]));

        culling.Enabled = false;
        // Switching the component off lifts the limits from the camera, layers included.
        Assert.Equal((float.PositiveInfinity, 0), (camera.CullDistance, camera.LayerCullDistances.Count));
    }
}
