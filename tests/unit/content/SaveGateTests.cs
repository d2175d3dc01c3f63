/*
 * Checks the save gates twice over. The first test reads the bare level and its track to see that
 * the gate is in order, wide enough and close behind a set piece. The second boots a whole game in
 * Fresh.Run, drives the chain of gates up to the save gate, and tries both ways back to it, on a
 * first visit and again after a restart.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The unseen gates that the later career levels keep after their set pieces, in the baked levels as a player drives them.</summary>
public sealed class SaveGateTests
{
    /// <summary>
    /// Zero-based places in Career.Levels, also used to select the level in the running game.
    /// </summary>
    public static TheoryData<int> Levels => [1, 3];

    /// <summary>From the bare templates, so that a level that loses its save gate, or gets one in the wrong place, says so.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_save_gate_spans_a_driven_stretch_after_its_set_piece_and_keeps_its_place_in_the_chain(int index)
    {
        CareerLevel career = Career.Levels[index];
        Track track = career.Track();
        LevelTasks tasks = career.Level.tasks;
        // Fails unless the chain holds exactly one save gate.
        StuntCheckpoint gate = Assert.Single(tasks.checkpoints.collection, gate => gate!.type == Enums.CheckpointType.Save)!;
        Assert.DoesNotContain(Enums.LevelTask.Checkpoints, tasks.taskList);

        float[] along = [.. tasks.checkpoints.collection.Select(each => Nearest(track, each!.point!.Position).Distance)];
        // A list equal to its sorted self is already in order, so the gates follow one another
        // along the route.
        Assert.Equal(along.Order(), along);
        Waypoint spot = Nearest(track, gate.point!.Position);
        Assert.False(spot.IsAir);
        Assert.True(gate.m_plane!.Get<BoxCollider>()!.Size.X > spot.Width, "The gate leaves part of the road uncovered");
        // The set piece must end less than 15 m before the gate: for a gate at 100 m, a loop
        // ending at 90 m will do and one ending at 80 m will not.
        Assert.Contains(track.Pieces, piece => piece.Kind is "Curve" or "Loop" && piece.To < spot.Distance && piece.To > spot.Distance - 15f);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Passing_a_save_gate_is_silent_keeps_it_as_the_way_back_and_as_the_saved_gate_and_a_retry_finds_it_live(int index) =>
        Fresh.Run(typeof(SaveGateTests), nameof(DriveThrough), index);

    /// <summary>
    /// Needs the steps in this order: boot, select the level, load, and wait for both the scene and
    /// the car before touching the level.
    /// </summary>
    internal static void DriveThrough(int index)
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        GameSettings.selection.SelectLevel(Enums.LevelMode.Carrier, index);
        Initializer.LoadGame();
        Assert.True(game.Host.RunUntil(() => Scenes.ActiveName == "Game" && StuntsManager.carController is not null, 60), "The level did not load");
        StuntsLevel level = StuntsManager.Level!;
        TaskCheckpoints chain = level.Tasks.Checkpoints;
        int save = chain.collection.IndexOf(chain.collection.Single(gate => gate!.type == Enums.CheckpointType.Save));
        StuntCheckpoint gate = chain.collection[save]!;
        Assert.False(gate.m_planeMeshRenderer!.Enabled);

        // The second visit starts from the restart at the end of the first, and so shows that a
        // gate once passed is live again.
        for (int visit = 0; visit < 2; visit++)
        {
            StuntsManager.StartSession();
            Assert.True(game.Host.RunUntil(StuntsManager.IsGameSession, 8), "The session did not start");
            // The chain's id is the index of the last gate passed, and -1 stands for none.
            Assert.Equal(-1, chain.id);
            for (int passed = 0; passed <= save; passed++)
            {
                Assert.True(chain.collection[passed]!.m_plane!.IsActive, $"Gate {passed} is not live on visit {visit + 1}");
                // Cleared just before the save gate, since earlier gates may leave a clip here; a
                // sound set by this gate would show up as a clip that is no longer null.
                if (passed == save) Audio.sfxSource!.Clip = null;
                RollThrough(game, chain.collection[passed]!);
                Assert.Equal(passed, chain.id);
            }

            Assert.Null(Audio.sfxSource!.Clip);
            Assert.Equal(save, Saves.LoadCheckpointID(Enums.LevelMode.Carrier, level.ID));

            // Off the road after it, the car comes back to it; so does the reset to the saved gate.
            VehicleController car = StuntsManager.carController!;
            // One metre under the level's bottom point counts as having fallen off.
            car.Transform.Position = level.bottomPoint!.Position - Vector3.UnitY;
            game.Host.RunFrames(2);
            ProvingGround.AssertAbove(gate.point!, car);
            StuntsManager.Restart();
            // The restart takes some frames, so the reset waits until the old session has ended
            // and the chain has been cleared. The gate then has to come from the save, not from
            // the chain.
            Assert.True(game.Host.RunUntil(() => !StuntsManager.IsGameSession() && chain.id == -1, 10), "The retry did not set up a new session");
            StuntsManager.ResetToLastSaved();
            game.Host.RunFrames(1);
            ProvingGround.AssertAbove(gate.point!, StuntsManager.carController!);
        }

        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>Puts the car on the road a few metres short of the gate, rolling through it, and waits until it is past.</summary>
    private static void RollThrough(GameSession game, StuntCheckpoint gate)
    {
        VehicleController car = StuntsManager.carController!;
        Pose at = gate.point!.Pose;
        // Six metres short at 12 m/s is half a second's drive, well inside the 2 s allowed below.
        car.Transform.Pose = at with { Position = at.ToWorld(new Vector3(0f, 0.6f, -6f)) };
        (car.Body.Velocity, car.Body.AngularVelocity) = (at.Forward * 12f, Vector3.Zero);
        TaskCheckpoints chain = StuntsManager.Level!.Tasks.Checkpoints;
        Assert.True(game.Host.RunUntil(() => chain.transformLast == gate.point, 2), $"The car did not pass {gate.SceneObject.Name}");
    }

    /// <summary>
    /// Gives a waypoint, not a point between two, so distances taken from it are only as fine as
    /// the waypoints' spacing.
    /// </summary>
    private static Waypoint Nearest(Track track, Vector3 point) => track.Route.Waypoints.MinBy(waypoint => Vector3.Distance(waypoint.Pose.Position, point));
}
