/*
 * Records a drive, plays it back and checks both the path and who has control afterwards. Record
 * is a toggle that starts a recording and, called again, ends it. Play replays the latest
 * recording and Stop breaks a replay off. A recording holds 50 entries a second, which is where
 * the expected counts come from.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class RecorderTests : DrivingTest
{
    [Fact]
    public void A_replay_drives_the_recorded_path_whatever_the_keys_say_and_then_hands_the_car_back()
    {
        using var rig = Rig.OnPlain(Hatchback);
        VehicleRecorder recorder = rig.Car.Recorder;
        List<Vector3> driven = [];
        recorder.Record();
        rig.Drive(() => Note(driven, new Hands(Gas: 1f, Nitro: Time.Now < 1.5)), 2f);
        rig.Drive(() => Note(driven, new Hands(Gas: 1f, Steer: 1f, Handbrake: Time.Now < 2.4)), 1.5f);
        rig.Drive(() => Note(driven, new Hands(Brake: 1f, Steer: -1f)), 1.5f);
        recorder.Record();
        // The three drives last 2, 1.5 and 1.5 s, and 5 s at 50 entries a second make 250.
        Assert.Equal((VehicleRecorder.RecorderMode.Neutral, 250), (recorder.Mode, recorder.Recording!.Count));

        List<Vector3> replayed = [];
        recorder.Play();
        rig.Drive(() => Note(replayed, new Hands(Gas: 1f, Steer: -1f)), 5f);
        // The first replayed point is noted before the replay has moved the car, which still
        // stands where the recorded drive ended, so that pair is skipped.
        float apart = driven.Zip(replayed, Vector3.Distance).Skip(1).Max();
        Assert.True(apart < 0.01f, $"{apart} m apart");
        Assert.False(recorder.IsPlaying);

        rig.Drive(new Hands(Gas: 1f), 1f);
        Assert.True(rig.Car.ForwardSpeed > 10f);
    }

    [Fact]
    public void Stopping_ends_a_replay_where_it_is_and_a_new_recording_replaces_the_last()
    {
        using var rig = Rig.OnPlain(Hatchback);
        VehicleRecorder recorder = rig.Car.Recorder;
        recorder.Record();
        rig.Drive(new Hands(Gas: 1f), 2f);
        // Play also ends the recording in progress, which is why its count is 100 for the 2 s
        // driven.
        recorder.Play();
        Assert.Equal(VehicleRecorder.RecorderMode.Play, recorder.Mode);
        rig.Drive(default(Hands), 0.5f);
        recorder.Stop();
        float stopping = rig.Drive(new Hands(Brake: 1f), 3f, () => rig.Car.Speed < 1f);
        Assert.Equal(VehicleRecorder.RecorderMode.Neutral, recorder.Mode);
        // The replay had 1.5 s left to run. Stopping sooner shows that the brake worked at once
        // instead of waiting for it to end.
        Assert.True(stopping < 1.5f, $"{stopping} s to stop");

        VehicleRecording first = recorder.Recording!;
        recorder.Record();
        rig.Drive(default(Hands), 0.2f);
        recorder.Record();
        // The new recording is an object of its own: 0.2 s gives 10 entries, and the first still
        // has its 100.
        Assert.Equal((10, 100), (recorder.Recording!.Count, first.Count));
    }

    /// <summary>
    /// Passes the hands through unchanged and notes where the player's car is at the moment Drive
    /// asks for them, before they take effect.
    /// </summary>
    private static Hands Note(List<Vector3> path, Hands hands)
    {
        path.Add(VehicleSceneManager.ActivePlayerVehicle!.Transform.Position);
        return hands;
    }
}
