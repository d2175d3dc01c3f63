/*
 * Listens to the car's sounds, both as mixed samples and as the pitch and volume set on each
 * source. The first test reads the mixer frame by frame and finds the pitch by autocorrelation in
 * Fundamental; others compare two fresh rigs driven alike with one setting changed. The loop test
 * needs no driving and inspects the clips' samples directly.
 */
using System.Runtime.InteropServices;
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class EngineSoundTests
{
    [Fact]
    public void The_pitch_heard_follows_the_revs()
    {
        using Rig rig = FittedCar.Rig();
        // In neutral the gas alone sets the revs, without the road speed holding them.
        rig.Car.IsHeldInNeutral = true;
        Mixer mixer = rig.Host.Engine.Mixer;
        mixer.HasDevice = true;
        int frame = (int)Math.Round(Mixer.SampleRate * rig.Host.FrameTime);
        // Room for the last 15 frames of sound, one left and right pair per sample.
        var heard = new Vector2[frame * 15];

        double last = 0;
        foreach (float gas in new[] { 0f, 0.45f, 1f })
        {
            for (int i = 0; i < 150; i++)
            {
                rig.Driver.UseGamepad(new Hands(Gas: gas));
                rig.Host.RunFrames();
                // Writes round the buffer in 15 slots. As 150 is a multiple of 15, the last pass
                // fills it from start to end and the wave has no seam; another frame count could
                // leave old sound after new.
                mixer.Read(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(i % 15 * frame, frame)));
            }

            // Four cylinders fire twice a turn.
            double firing = rig.Car.EngineRpm / 30.0;
            double pitch = Fundamental(heard.Left(), firing);
            Assert.InRange(pitch / firing, 0.93, 1.07);
            // Each step of gas must raise the pitch by 30%, which shows that the revs really
            // changed; the first passes against 0.
            Assert.True(pitch > last * 1.3, $"{pitch:F0} Hz after {last:F0} Hz");
            Assert.True(heard.Left().Peak() < 0.9f, "The engine alone is too loud to leave room for the rest.");
            last = pitch;
        }
    }

    [Fact]
    public void The_pitch_multiplier_raises_every_engine_layer_by_its_factor_at_the_same_revs()
    {
        // Two rigs given the same gas for the same time reach the same revs, so the multiplier is
        // all that differs.
        float[] recorded = Pitches(1f), raised = Pitches(1.5f);
        // Rules out an empty list or zero pitches, which would satisfy the next check whatever the
        // factor did.
        Assert.True(recorded.Length >= 2 && recorded.All(pitch => pitch > 0.3f), string.Join(", ", recorded));
        Assert.Equal([.. recorded.Select(pitch => pitch * 1.5f)], raised, (a, b) => MathF.Abs(a - b) < 1e-4f);

        static float[] Pitches(float multiplier)
        {
            using Rig rig = FittedCar.Rig();
            EngineSound sound = rig.Car.SceneObject.GetInChildren<EngineSound>()!;
            (rig.Car.IsHeldInNeutral, sound.PitchMultiplier) = (true, multiplier);
            rig.Drive(new Hands(Gas: 1f), 1.5f);
            return [.. sound.Transform.Children.ToArray().Where(source => source.Name == "Engine").Select(source => source.SceneObject.Get<AudioSource>()!.Pitch)];
        }
    }

    [Fact]
    public void Every_loop_of_the_car_joins_without_a_click()
    {
        EngineSound sound = FittedCar.Template.GetInChildren<EngineSound>()!;
        AudioClip[] loops =
        [
            .. sound.Layers.SelectMany(layer => new[] { layer.OnLoad, layer.OffLoad }),
            sound.TyreSqueal!, sound.Wind!, sound.Scrape!, sound.NitroHiss!,
        ];
        foreach (AudioClip loop in loops)
        {
            float[] wave = [.. loop.Samples.Select(sample => sample / 32768f)];
            // The larger step between neighbours on either side of the join shows how fast the
            // wave moves there. With steps of 0.01 and 0.02, the jump from the last sample to the
            // first may be 2 × 0.02 + 0.002 = 0.042.
            float around = MathF.Max(MathF.Abs(wave[^1] - wave[^2]), MathF.Abs(wave[1] - wave[0]));
            Assert.True(MathF.Abs(wave[0] - wave[^1]) <= 2f * around + 0.002f, $"{loop.Name} clicks as it loops.");
            Assert.InRange(wave.Peak(), 0.05f, 0.95f);
        }

        EngineSound other = CarSounds.Fit(Hatchback.Chassis.Build("Other"), CarSounds.Hatchback with { Cylinders = 8, Exhaust = 110 });
        Assert.False(other.Layers[2].OnLoad.Samples.AsSpan().SequenceEqual(sound.Layers[2].OnLoad.Samples), "A car's character must change its engine.");
    }

    [Fact]
    public void The_players_caps_quieten_the_squeal_wind_scrapes_crashes_and_shifts_but_never_the_engine()
    {
        string[] names = ["Engine", "Tyres", "Wind", "Scrape", "Crashes", "Gear shifts"];
        float[] free = Heard(caps => { });
        float[] capped = Heard(caps =>
            (caps.MaxBrakeSoundVolume, caps.MaxCrashSoundVolume, caps.MaxGearShiftSoundVolume, caps.MaxWindSoundVolume) = (0.25f, 0f, 0.5f, 0f));

        Assert.All(free[..3], volume => Assert.True(volume > 0.05f, $"{string.Join(", ", free)} with nothing capped"));
        // In the order of names: the engine is untouched, the squeal drops to a quarter, and the
        // gear shifts stand at their cap of 0.5.
        Assert.Equal([free[0], free[1] * 0.25f, 0f, 0f, 0f, 0.5f], capped, (a, b) => MathF.Abs(a - b) < 1e-4f);

        // Sliding sideways at speed, so that the tyres and the wind are both heard.
        float[] Heard(Action<VehicleSettings> cap)
        {
            using Rig rig = FittedCar.Rig(kmh: 130f);
            cap(VehicleSettings.Current);
            rig.Drive(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 0.8f);
            Transform[] sources = [.. rig.Car.SceneObject.GetInChildren<EngineSound>()!.Transform.Children];
            // Sources that share a name are added together, and a name with no source gives 0
            // rather than an error.
            return [.. names.Select(name => sources.Where(source => source.Name == name).Sum(source => source.SceneObject.Get<AudioSource>()!.Volume))];
        }
    }

    /// <summary>The repeat, near the expected one, at which the sound is most like itself.</summary>
    private static double Fundamental(float[] wave, double expected)
    {
        (int from, int to) = ((int)(Mixer.SampleRate / expected / 1.4), (int)(Mixer.SampleRate / expected * 1.4));
        // The search spans the expected period divided and multiplied by 1.4, which keeps out half
        // and double the period, where a wave can also match itself. A period of 480 samples is
        // searched from 342 to about 672.
        int best = from;
        double bestMatch = double.MinValue;
        for (int lag = from; lag <= to; lag++)
        {
            double match = 0;
            for (int i = 0; i + lag < wave.Length; i++) match += wave[i] * wave[i + lag];
            // Longer lags have fewer pairs to add up, so the mean is compared instead of the sum,
            // which would favour short lags.
            match /= wave.Length - lag;
            if (match > bestMatch) (best, bestMatch) = (lag, match);
        }

        return (double)Mixer.SampleRate / best;
    }
}
