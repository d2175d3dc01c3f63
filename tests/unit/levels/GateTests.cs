/*
 * Rolls a car through each kind of checkpoint gate and compares the plane, the trigger's log line
 * and the sound with a table row. Kinds feeds the theory, which passes its row through Fresh.Run
 * to DriveThrough; Lettering looks at the finish gate alone. Both build a PropTrial and add the
 * gate to its level before any frame is run.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The kit's gates as a car drives through them.</summary>
public sealed class GateTests
{
    public static TheoryData<Enums.CheckpointType, bool, bool, string?, bool> Kinds => new()
    {
        // Kind, plane drawn, trigger heard, sound after the pass, plane still shown after the pass.
        { Enums.CheckpointType.Regular, true, true, "Checkpoint", true },
        { Enums.CheckpointType.Save, false, true, null, true },
        { Enums.CheckpointType.Start, false, false, null, false },
        { Enums.CheckpointType.Finish, true, true, null, false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_car_driving_through_a_gate_gets_what_its_kind_gives(Enums.CheckpointType type, bool drawn, bool heard, string? sound, bool shownAfter) =>
        Fresh.Run(typeof(GateTests), nameof(DriveThrough), type, drawn, heard, sound ?? "", shownAfter);

    [Fact]
    public void The_finish_says_finish_and_its_lettering_goes_with_its_plane() => Fresh.Run(typeof(GateTests), nameof(Lettering));

    private static void DriveThrough(Enums.CheckpointType type, bool drawn, bool heard, string sound, bool shownAfter)
    {
        using var trial = new PropTrial();
        // The gate stands at 12 and the car rolls to 20, so the whole pass is over before the
        // results are read.
        StuntCheckpoint gate = Gates.Add(trial.Level, new Pose(new Vector3(0f, 0f, 12f)), type, width: 8f);
        trial.Spawn(kmh: 40f);

        // Drawn means an active plane with a running renderer. A Save gate has the first without
        // the second, so it counts as not drawn here but as active two lines on.
        Assert.Equal(drawn, gate.m_plane!.IsActiveInWorld && gate.m_planeMeshRenderer is { IsRunning: true });
        Assert.False(gate.m_arrow!.IsActive);
        Assert.Equal(type != Enums.CheckpointType.Start, gate.m_plane.IsActiveInWorld);

        trial.RollTo(20f);
        Assert.True(trial.Car.Transform.Position.Z > 20f);
        // The trigger is detected by its warning in the log, so rewording that message would break
        // this check.
        Assert.Equal(heard, trial.TakeLog(LogLevel.Warning).Any(line => line.StartsWith("Triggered collider ", StringComparison.Ordinal)));
        // A null sound crosses Fresh.Run as empty text and becomes null again here, to match a
        // trial in which nothing played.
        Assert.Equal(sound == "" ? null : sound, PropTrial.LastSound);
        Assert.Equal(shownAfter, gate.m_plane.IsActive);
    }

    private static void Lettering()
    {
        using var trial = new PropTrial();
        StuntCheckpoint finish = Gates.Add(trial.Level, new Pose(new Vector3(0f, 0f, 30f)), Enums.CheckpointType.Finish, width: 10f);
        trial.Host.RunFrames(1);
        Text3D face = finish.m_text!.SceneObject.Get<Text3D>()!;
        Assert.Equal(("FINISH", "FINISH", true), (finish.m_text.Text, face.Text, face.IsRunning));

        finish.SetActive(false);
        // The face is a component of its own, so it must stop and start with the gate.
        Assert.False(face.IsRunning);
        finish.SetActive(true);
        Assert.True(face.IsRunning);
        // Lettering that runs but has no extent would show nothing, so the bounds must not be
        // empty.
        Assert.False(face.Bounds.Size == Vector3.Zero);
    }
}
