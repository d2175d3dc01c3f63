/*
 * Checks which driver action shifts gear or engages reverse under each gearbox mode, and that a
 * neutral hold cuts the drive. Set turns a mode into two switches while the rig is being prepared,
 * one global and one on the car. Press taps a shift key, and Drive then works the pedals so that
 * the resulting motion shows which gear was really engaged.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The three gearbox modes as the driving options set them, and the neutral hold of the start line.</summary>
public sealed class GearboxTests : DrivingTest
{
    /// <summary>
    /// Set maps AI to automatic on and semi-automatic off, Automatic to both on, and Mechanical to
    /// both off.
    /// </summary>
    public enum Mode
    {
        AI,
        Automatic,
        Mechanical,
    }

    [Theory]
    [InlineData(Mode.AI, true, true, false)]
    [InlineData(Mode.Automatic, false, true, true)]
    [InlineData(Mode.Mechanical, false, false, true)]
    public void Each_mode_decides_who_shifts_and_who_chooses_reverse(Mode mode, bool brakeReverses, bool shiftsItself, bool keysReverse)
    {
        // Each question gets a rig of its own, because the speed and gear left by one drive would
        // spoil the next.
        using (var rig = Rig.OnPlain(Hatchback, adjust: car => Set(car, mode)))
        {
            rig.Drive(new Hands(Brake: 1f), 2f);
            // From a standstill, more than 5 km/h backwards means that the brake pedal itself
            // engaged reverse. In the other two modes the pedal only holds the car.
            Assert.Equal(brakeReverses, rig.Car.ForwardSpeed < -5f);
        }

        using (var rig = Rig.OnPlain(Hatchback, adjust: car => Set(car, mode)))
        {
            rig.Drive(new Hands(Gas: 1f), 8f);
            Assert.Equal(shiftsItself, rig.Car.Gearbox.Gear > 1);
        }

        using (var rig = Rig.OnPlain(Hatchback, adjust: car => Set(car, mode)))
        {
            Press(rig, Key.Q);
            rig.Drive(new Hands(Gas: 1f), 2f);
            // Where the key is obeyed, the gas now drives the car backwards. In AI mode the key
            // changes nothing and the same gas takes it forwards.
            Assert.Equal(keysReverse, rig.Car.ForwardSpeed < -5f);
        }
    }

    [Fact]
    public void A_manual_car_selects_reverse_only_when_stopped_and_then_backs_away_on_the_gas()
    {
        using var rig = Rig.OnPlain(Hatchback, 30f, car => Set(car, Mode.Mechanical));
        Press(rig, Key.Q);
        // At 30 km/h the down key gets no further than neutral, which is gear 0. The same key
        // engages reverse once the car has slowed below 1 km/h.
        Assert.Equal(0, rig.Car.Gearbox.Gear);

        rig.Drive(new Hands(Brake: 1f), 5f, () => rig.Car.Speed < 1f);
        Press(rig, Key.Q);
        rig.Drive(new Hands(Gas: 1f), 3f);
        Assert.True(rig.Car.Gearbox.IsReversing && rig.Car.ForwardSpeed < -10f, $"{rig.Car.ForwardSpeed} km/h");
    }

    [Fact]
    public void Held_in_neutral_the_engine_revs_freely_and_the_car_stays_on_the_line_until_let_go()
    {
        using var rig = Rig.OnPlain(Hatchback, adjust: car => car.IsHeldInNeutral = true);
        rig.Drive(new Hands(Gas: 1f), 3f);
        // Three seconds of full gas may move the car 5 cm at most, while the revs climb past 80%
        // of their maximum.
        Assert.True(rig.Position.Length() < 0.05f, $"crept {rig.Position.Length()} m");
        Assert.True(rig.Car.EngineRpm > 0.8f * rig.Car.MaxEngineRpm, $"{rig.Car.EngineRpm} rpm");

        rig.Car.IsHeldInNeutral = false;
        rig.Drive(new Hands(Gas: 1f), 2f);
        Assert.True(rig.Car.ForwardSpeed > 20f);
    }

    /// <summary>As the driving options apply them: the global automatic switch, and the player's car's semi-automatic one.</summary>
    private static void Set(VehicleController car, Mode mode) =>
        (VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic) = (mode != Mode.Mechanical, mode == Mode.Automatic);

    /// <summary>
    /// Taps a key, with frames run between down and up so that the press is seen, then gives the
    /// shift ten more frames to take effect before the caller reads the gear.
    /// </summary>
    private static void Press(Rig rig, Key key)
    {
        rig.Host.Inject(InputEvent.KeyDown(key));
        rig.Host.RunFrames();
        rig.Host.Inject(InputEvent.KeyUp(key));
        rig.Host.RunFrames(10);
    }
}
