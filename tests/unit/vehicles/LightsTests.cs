/*
 * Steps the car's lights through their states and compares the whole sequence with the expected
 * one. The headlights are worked by the L key through the rig's host, the indicators by direct
 * calls to ToggleIndicators.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class LightsTests : DrivingTest
{
    [Fact]
    public void The_headlight_key_goes_round_off_low_high_and_the_indicators_toggle()
    {
        using var rig = Rig.OnPlain(Hatchback);
        VehicleLights lights = rig.Car.Lights;
        List<(bool, bool)> beams = [];
        // The lights start off, and the state is noted after each press. High beam adds to low
        // beam rather than replacing it, so the second entry has both on.
        for (int press = 0; press < 3; press++)
        {
            Press(rig, Key.L);
            beams.Add((lights.IsLowBeamOn, lights.IsHighBeamOn));
        }

        Assert.Equal([(true, false), (true, true), (false, false)], beams);

        List<VehicleLights.IndicatorMode> seen = [];
        // Asking for the mode already showing turns the indicators off, while another mode takes
        // over at once, as Left to Right does without passing through Off.
        foreach (VehicleLights.IndicatorMode mode in new[] { Left, Left, Left, Right, All, All })
        {
            lights.ToggleIndicators(mode);
            seen.Add(lights.Indicators);
        }

        Assert.Equal([Left, Off, Left, Right, All, Off], seen);
    }

    private const VehicleLights.IndicatorMode Off = VehicleLights.IndicatorMode.Off;
    private const VehicleLights.IndicatorMode Left = VehicleLights.IndicatorMode.Left;
    private const VehicleLights.IndicatorMode Right = VehicleLights.IndicatorMode.Right;
    private const VehicleLights.IndicatorMode All = VehicleLights.IndicatorMode.All;

    /// <summary>
    /// The key has to be released, with frames run in between, or the next press would not count as
    /// a new one.
    /// </summary>
    private static void Press(Rig rig, Key key)
    {
        rig.Host.Inject(InputEvent.KeyDown(key));
        rig.Host.RunFrames();
        rig.Host.Inject(InputEvent.KeyUp(key));
        rig.Host.RunFrames();
    }
}
