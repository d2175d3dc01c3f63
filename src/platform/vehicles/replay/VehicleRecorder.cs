namespace Plinthwick.Platform;

/// <summary>
/// Records a car's drive and plays it back. A replay puts the car where the recording says at every step and works its
/// pedals, gears and lamps, so it is seen and heard as it was driven; when it ends the driver has the car again.
/// </summary>
public sealed class VehicleRecorder
{
    private readonly VehicleController _car;
    private VehicleRecording? _recording;
    private int _next;

    internal VehicleRecorder(VehicleController car) => _car = car;

    public enum RecorderMode
    {
        Neutral,
        Record,
        Play,
    }

    public RecorderMode Mode { get; private set; }

    public bool IsPlaying => Mode == RecorderMode.Play;

    /// <summary>The last recording made, finished or still going.</summary>
    public VehicleRecording? Recording => _recording;

    /// <summary>Starts a new recording, or ends the one being made.</summary>
    public void Record()
    {
        bool wasRecording = Mode == RecorderMode.Record;
        Stop();
        if (wasRecording) return;
        (_recording, Mode) = (new VehicleRecording(), RecorderMode.Record);
    }

    /// <summary>Plays the last recording from its start, or ends the replay that is running.</summary>
    public void Play()
    {
        bool wasPlaying = IsPlaying;
        Stop();
        if (!wasPlaying && _recording is { Count: > 0 }) Play(_recording);
    }

    public void Play(VehicleRecording recording)
    {
        Stop();
        (_recording, _next, Mode) = (recording, 0, recording.Count > 0 ? RecorderMode.Play : RecorderMode.Neutral);
    }

    public void Stop() => Mode = RecorderMode.Neutral;

    /// <summary>Comes after the driver's controls have been read for the step and before the car heeds them.</summary>
    internal void Step()
    {
        if (Mode == RecorderMode.Record) _recording!.Add(Capture());
        else if (IsPlaying) Replay(_recording![_next++]);
        if (IsPlaying && _next >= _recording!.Count) Stop();
    }

    private VehicleRecording.Frame Capture()
    {
        RigidBody body = _car.Body;
        VehicleLights? lights = _car.Get<VehicleLights>();
        return new VehicleRecording.Frame(
            _car.Transform.Pose, body.Velocity, body.AngularVelocity,
            _car.GasInput, _car.BrakeInput, _car.SteerInput, _car.HandbrakeInput, _car.BoostInput,
            _car.Gearbox.Gear, _car.IsEngineRunning, _car.IsHeldInNeutral,
            lights?.IsLowBeamOn ?? false, lights?.IsHighBeamOn ?? false, lights?.Indicators ?? VehicleLights.IndicatorMode.Off);
    }

    private void Replay(in VehicleRecording.Frame frame)
    {
        _car.Body.Resume(frame.Pose, frame.Velocity, frame.Spin);
        (_car.GasInput, _car.BrakeInput, _car.SteerInput, _car.HandbrakeInput, _car.BoostInput) =
            (frame.Gas, frame.Brake, frame.Steer, frame.Handbrake, frame.Boost);
        (_car.IsEngineRunning, _car.IsHeldInNeutral) = (frame.IsEngineRunning, frame.IsHeldInNeutral);
        _car.Gearbox.ChangeGear(frame.Gear);
        if (_car.Get<VehicleLights>() is not { } lights) return;
        (lights.IsLowBeamOn, lights.IsHighBeamOn, lights.Indicators) = (frame.IsLowBeamOn, frame.IsHighBeamOn, frame.Indicators);
    }
}
