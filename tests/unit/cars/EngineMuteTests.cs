/*
 * Checks when engine sounds are muted and how loud they play, by switching the engine or the
 * volume and then running frames, since the sounds only follow on a frame. One test steps around
 * the one-second delay after a stop; the other covers a car parked with its engine off and the
 * player's volume.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The fitted car's sounds follow its engine: on at once, off a second of real time after it stops.</summary>
public sealed class EngineMuteTests
{
    [Fact]
    public void The_sound_dies_a_real_second_after_the_engine_stops_and_a_restart_within_it_is_never_muted()
    {
        using Rig rig = FittedCar.Rig(framesPerSecond: 20);
        rig.Host.RunFrames();
        AudioSource[] sources = [.. rig.Car.SceneObject.GetAllInChildren<AudioSource>()];
        // All is true for an empty list, so without this check both helpers below would pass with
        // no sources at all.
        Assert.NotEmpty(sources);
        bool Muted() => sources.All(source => source.IsMuted);
        bool Heard() => sources.All(source => !source.IsMuted);
        Assert.True(Heard());

        // Stopped with the game paused, the engine still dies away in real time.
        Time.Scale = 0f;
        rig.Car.IsEngineRunning = false;
        // The two waits fall on either side of the second, at 0.9 and 1.1. A frame is 0.05 s at
        // this rate, which leaves about two frames of slack each way.
        rig.Host.RunSeconds(0.9);
        Assert.True(Heard());
        rig.Host.RunSeconds(0.2);
        Assert.True(Muted());
        Time.Scale = 1f;

        rig.Car.IsEngineRunning = true;
        rig.Host.RunFrames();
        Assert.True(Heard());

        rig.Car.IsEngineRunning = false;
        rig.Host.RunSeconds(0.5);
        rig.Car.IsEngineRunning = true;
        // Forty frames are two seconds, well past the moment, half a second in, when a mute left
        // over from the stop would fall.
        for (int frame = 0; frame < 40; frame++)
        {
            rig.Host.RunFrames();
            Assert.True(Heard(), $"muted {frame} frames after the restart");
        }
    }

    [Fact]
    public void A_car_spawned_with_its_engine_off_is_silent_from_its_first_frame_and_plays_at_the_players_engine_volume()
    {
        using Rig rig = FittedCar.Rig();
        VehicleController parked = VehicleApi.SpawnVehicle(rig.Car, Vector3.Right * 10f, Quaternion.Identity, false, false, false);
        rig.Host.RunFrames();
        Assert.All(parked.SceneObject.GetAllInChildren<AudioSource>(), source => Assert.True(source.IsMuted));

        EngineSound sound = rig.Car.SceneObject.GetInChildren<EngineSound>()!;
        Core.settings.SetSFX(0.4f);
        rig.Host.RunFrames();
        Assert.Equal(Core.settings.sfxCarEngine, sound.MasterVolume);
        Assert.Equal(0.4f * Core.settings.m_sfxCarEngineMultiplier, sound.MasterVolume, 1e-5f);
        // Puts the shared volume back to full, so that the change does not reach other tests.
        Core.settings.SetSFX(1f);
    }
}
