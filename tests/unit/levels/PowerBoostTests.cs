/*
 * Checks the boost pads by the jumps they make in a coasting car's speed, and the free roam level
 * by its list of pads. The first test rolls over three pads, the second triggers one pad by hand
 * in each frame to measure its lock, and the third compares the built level with the track's
 * marked spots.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class PowerBoostTests
{
    [Fact]
    public void Each_pad_fires_once_under_the_front_wheel_a_second_pad_fires_within_the_firsts_lock_and_a_slow_pad_divides_the_speed()
    {
        using Rig rig = FittedCar.Rig(kmh: 54f);
        Pad(Enums.PowerBoostType.Up, 8f);
        Pad(Enums.PowerBoostType.Up, 30f);
        PowerBoost slow = Pad(Enums.PowerBoostType.Down, 120f);

        // Speeds from frame to frame, coasting: a pad shows as a jump.
        GameSettings.Classes.Stunts tuning = GameSettings.stunts;
        // One push adds the force multiplier times a step to the speed. Half of that is the
        // threshold, so the small changes of coasting are not taken for a pad.
        float push = tuning.powerUp.forceMultiplier * Time.Step;
        List<string> jumps = [];
        float last = rig.Car.Body.Velocity.Length();
        rig.Drive(() =>
        {
            float now = rig.Car.Body.Velocity.Length();
            if (now - last > push / 2f) jumps.Add($"up at {rig.Position.Z:F0}");
            // The limit lies halfway between no change and the full division: with a multiplier of
            // 2, a frame must bring the speed below last / 1.5.
            if (now < last / (1f + (tuning.powerDown.forceMultiplier - 1f) / 2f)) jumps.Add($"down by {last / now:F1} at {rig.Position.Z:F0}");
            last = now;
            return new Hands();
        }, 4f, () => rig.Position.Z > 140f);

        // Each pad is 12 metres long and touched for many frames, so exactly three jumps mean one
        // firing per pad.
        Assert.Equal(3, jumps.Count);
        Assert.StartsWith("up", jumps[0]);
        Assert.StartsWith("up", jumps[1]);
        Assert.StartsWith($"down by {tuning.powerDown.forceMultiplier:F1}", jumps[2]);
        Assert.True(slow.isPowerBoosting);
    }

    [Fact]
    public void A_pad_boosts_at_most_once_per_its_duration_of_real_time()
    {
        using Rig rig = FittedCar.Rig(kmh: 36f, framesPerSecond: 20);
        // At 10 m/s the car covers some 30 metres in the test and cannot reach this pad, so only
        // the calls below trigger it.
        PowerBoost pad = Pad(Enums.PowerBoostType.Up, 500f);
        float duration = GameSettings.stunts.powerUp.duration;
        int boosts = 0;
        float last = rig.Car.Body.Velocity.Length();
        // 60 frames at 20 a second are 3 seconds of real time but 1.5 of game time, so a lock kept
        // in game time would let fewer boosts through.
        Time.Scale = 0.5f;
        for (int frame = 0; frame < 60; frame++)
        {
            pad.StartPowerBoost(Enums.PowerBoostType.Up);
            rig.Host.RunFrames();
            float now = rig.Car.Body.Velocity.Length();
            if (now > last + 1f) boosts++;
            last = now;
        }

        Time.Scale = 1f;
        // The first boost comes at once and the others after each full duration, hence the
        // rounding up: a duration of 0.7 gives 3 / 0.7 = 4.3, so 5 boosts.
        Assert.Equal((int)Math.Ceiling(3f / duration), boosts);
    }

    [Fact]
    public void The_free_roam_level_has_a_speed_up_on_every_green_pad_and_a_slow_down_on_every_red_one()
    {
        Track track = DriveTrack.Build();
        SceneObject level = FreeRoam.Build();
        PowerBoost[] pads = [.. level.GetAllInChildren<PowerBoost>(includeInactive: true)];
        string[] spots = [.. track.Spots.Where(spot => spot.Kind is "Boost" or "Slow").Select(spot => spot.Kind)];
        Assert.NotEmpty(spots);
        // Compares the kinds in order as well as in number, so the level must list its pads in the
        // order of the track's spots.
        Assert.Equal(spots, pads.Select(pad => pad.type == Enums.PowerBoostType.Up ? "Boost" : "Slow"));
        Assert.All(pads, pad => Assert.NotNull(pad.SceneObject.Get<BoxCollider>()));
    }

    /// <summary>A pad a centimetre proud of the plain, across the car's way, from this far ahead over 12 metres.</summary>
    private static PowerBoost Pad(Enums.PowerBoostType type, float ahead)
    {
        SceneObject pad = SceneObject.Create($"{type} pad");
        // The box's top is at -0.015 + 0.025 = 0.01, and half its length of 12 is added to its
        // centre so that it begins exactly at the given distance.
        pad.Add(new BoxCollider { Center = new Vector3(0f, -0.015f, ahead + 6f), Size = new Vector3(10f, 0.05f, 12f) });
        return pad.Add(new PowerBoost { type = type });
    }
}
