namespace Plinthwick.Platform;

/// <summary>A drive, one frame for each physics step: where the car was as the step began, and what the driver asked of it.</summary>
public sealed class VehicleRecording
{
    private readonly List<Frame> _frames = [];

    public int Count => _frames.Count;

    /// <summary>In seconds of game time.</summary>
    public float Length => _frames.Count * Time.Step;

    public Frame this[int index] => _frames[index];

    internal void Add(in Frame frame) => _frames.Add(frame);

    /// <param name="Pose">Of the car's object.</param>
    /// <param name="Spin">Radians a second, in world space.</param>
    public readonly record struct Frame(
        Pose Pose,
        Vector3 Velocity,
        Vector3 Spin,
        float Gas,
        float Brake,
        float Steer,
        float Handbrake,
        float Boost,
        int Gear,
        bool IsEngineRunning,
        bool IsHeldInNeutral,
        bool IsLowBeamOn,
        bool IsHighBeamOn,
        VehicleLights.IndicatorMode Indicators);
}
