/*
 * Follows objects and components from creation to destruction through the notes of their probes.
 * Some callbacks come inside the call that causes them, such as Created and Enabled, while
 * FirstRun and destruction wait for their place in a frame. Most cases therefore check the trace
 * once after the call and again after running frames. TakeTrace empties the trace, so each check
 * sees just what happened since the last one.
 */
namespace Plinthwick.Tests;

public sealed class LifecycleTests : ProbeTest
{
    [Fact]
    public void A_copy_is_created_and_enabled_inside_the_call_at_its_final_pose()
    {
        // An object made with new stays outside the scene, so its probes remain silent until Copy
        // brings them in.
        var template = new SceneObject("A");
        template.Add<Probe>();
        template.AddChild("B").Add<Probe>();
        Assert.Equal("", Probe.TakeTrace());

        Transform parent = SceneObject.Create("Parent").Transform;
        parent.Position = new Vector3(5, 0, 0);
        SceneObject copy = template.Copy(parent, new Pose(new Vector3(1, 2, 3)));

        Assert.Equal("A.Created B.Created A.Enabled B.Enabled", Probe.TakeTrace());
        // The pose is in world space: read as local to the parent at x = 5, it would give (6, 2,
        // 3). B has no offset of its own, so it shares the copy's position.
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Children[0].Position);
    }

    [Fact]
    public void An_added_component_is_created_and_enabled_inside_the_call_unless_its_object_is_inactive()
    {
        SceneObject owner = SceneObject.Create("A");
        owner.Add<Probe>();
        Assert.Equal("A.Created A.Enabled", Probe.TakeTrace());

        owner.IsActive = false;
        // The second probe gets no callback while its owner is inactive; Created is put off, not
        // just Enabled.
        owner.Add<Probe>();
        Assert.Equal("A.Disabled", Probe.TakeTrace());
        owner.IsActive = true;
        // Both probes carry the name A: the one Created belongs to the second, and the two Enabled
        // are one for each.
        Assert.Equal("A.Created A.Enabled A.Enabled", Probe.TakeTrace());
    }

    [Fact]
    public void An_object_made_during_a_frame_has_its_first_run_before_any_update_and_within_that_frame()
    {
        Spawn("A").Reaction = callback =>
        {
            if (callback == "Frame") Spawn("B");
        };
        Host.RunFrames();

        // B arrives too late for this frame's Step and Frame, but its FirstRun still comes before
        // the late updates.
        Assert.EndsWith("A.Frame B.Created B.Enabled B.FirstRun A.Late B.Late", Probe.TakeTrace());
    }

    [Fact]
    public void First_run_waits_for_the_object_to_be_active_and_happens_once()
    {
        SceneObject parent = SceneObject.Create("Parent");
        parent.AddChild("A").Add<Probe>();
        parent.IsActive = false;
        // This one is switched off itself, so it stays silent even after the parent becomes active
        // again.
        parent.AddChild("Never").Add<Probe>().SceneObject.IsActive = false;
        Host.RunFrames();
        // A was enabled and disabled before any frame ran, so its FirstRun is still owed.
        Assert.Equal("A.Created A.Enabled A.Disabled", Probe.TakeTrace());

        parent.IsActive = true;
        Host.RunFrames();
        Assert.Equal("A.Enabled A.FirstRun A.Step A.Frame A.Late", Probe.TakeTrace());

        // Switching off and on again repeats Disabled and Enabled but not FirstRun.
        parent.IsActive = false;
        parent.IsActive = true;
        Host.RunFrames();
        Assert.Equal("A.Disabled A.Enabled A.Step A.Frame A.Late", Probe.TakeTrace());
    }

    [Fact]
    public void A_destroyed_tree_lives_to_the_end_of_the_updates_and_then_counts_as_empty()
    {
        Probe parent = Spawn("A");
        Probe child = parent.SceneObject.AddChild("B").Add<Probe>();
        Host.RunFrames();
        Probe.Trace.Clear();

        parent.SceneObject.Destroy();
        // Destroy only marks the tree; the child counts as alive until the frame has finished its
        // updates.
        Assert.Same(child, child.IfAlive());
        Host.RunFrames();

        // The whole tree is disabled, parent first, before any of it is destroyed.
        Assert.Equal("A.Step B.Step A.Frame B.Frame A.Late B.Late A.Disabled B.Disabled A.Destroyed B.Destroyed", Probe.TakeTrace());
        Assert.Null(child.IfAlive());
        Assert.Null(child.Transform.IfAlive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Removing_a_component_spares_its_object_and_a_delay_counts_game_time()
    {
        Probe probe = Spawn("A");
        SceneObject owner = probe.SceneObject;
        probe.Remove();
        owner.Destroy(delay: 1f);
        // At half speed the delay of one game second takes two real ones: 1.9 seconds give 0.95,
        // and 0.2 more give 1.05. The scale is set after Destroy, so the delay follows later
        // changes too.
        Time.Scale = 0.5f;

        Host.RunSeconds(1.9);
        Assert.Equal((false, true, null), (probe.IsAlive, owner.IsAlive, owner.Get<Probe>()));
        Host.RunSeconds(0.2);
        Assert.False(owner.IsAlive);
    }

    [Fact]
    public void A_scene_load_destroys_creates_notifies_runs_and_only_then_reports_done()
    {
        var scene = new Scene { Name = "Garage" };
        scene.Add("New").Add<Probe>();
        byte[] bytes = new BundleBuilder(Types).Add("Scenes/Garage.scene", scene).Build();
        Bundle bundle = Bundle.LoadFromMemoryAsync("scenes", bytes).Bundle!;
        Spawn("Old");
        Probe kept = Spawn("Kept");
        kept.SceneObject.IsPersistent = true;
        Host.RunFrames();
        // A disabled probe adds no notes of its own, yet the routine started on it below still
        // runs and writes "done".
        kept.Enabled = false;
        Probe.Trace.Clear();

        SceneLoad load = Scenes.LoadAsync(bundle.ScenePaths[0]);
        // The handler records IsDone at the moment of the call, which proves that listeners are
        // told before the load reports itself done.
        Scenes.Loaded.Add(name => Probe.Trace.Add($"loaded:{name}:{load.IsDone}"));
        kept.StartRoutine(AwaitLoad());
        Host.RunFrames();

        // "done" stands between Frame and Late because that is where frame waits resume.
        Assert.Equal(
            "Old.Disabled Old.Destroyed New.Created New.Enabled loaded:Garage:False New.FirstRun New.Step New.Frame done New.Late",
            Probe.TakeTrace());
        Assert.Equal(("Garage", true), (Scenes.ActiveName, kept.IsAlive));

        // With destroyAssets false the scene's contents outlive the bundle, and Reload can still
        // build it.
        bundle.Unload(destroyAssets: false);
        Scenes.Reload();
        Host.RunFrames();
        Assert.StartsWith("New.Disabled New.Destroyed New.Created", Probe.TakeTrace());

        IEnumerator<Wait> AwaitLoad()
        {
            while (!load.IsDone) yield return Wait.Frame;
            Probe.Trace.Add("done");
        }
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_leaves_the_world_alone()
    {
        Probe probe = Spawn("A");
        SceneLoad load = Scenes.LoadAsync("Nowhere");
        Host.RunFrames();

        // The load finishes with its Error set instead of throwing, so code that waits for IsDone
        // doesn't hang.
        Assert.True(load.IsDone && probe.IsAlive);
        Assert.Contains("Nowhere", load.Error);
        Assert.Single(TakeLog(LogLevel.Error));
    }
}
