/*
 * Runs one scripted drive at two frame rates and compares the drift scores. Drift() does the
 * driving through Fresh.Run and leaves its score in a file in a temporary folder, where the test
 * reads it back; both sides use the invariant culture so that the number survives the trip.
 */
using System.Globalization;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The drift score: the same drive scores the same at any frame rate, and a stopped game adds nothing.</summary>
public sealed class DriftTests
{
    [Fact]
    public void A_handbrake_turn_scores_alike_at_30_and_at_120_frames_a_second_and_nothing_while_the_game_is_stopped()
    {
        float[] scores = [.. ((int[])[30, 120]).Select(rate =>
        {
            string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
            try
            {
                Fresh.Run(typeof(DriftTests), nameof(Drift), folder, rate);
                return float.Parse(File.ReadAllText(Path.Combine(folder, "score")), CultureInfo.InvariantCulture);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        })];

        // A floor for the score, so that the ratio below does not compare two values near zero.
        Assert.True(scores[0] > 500f, $"The turn scored only {scores[0]}");
        Assert.InRange(scores[1] / scores[0], 0.85f, 1.15f);
    }

    internal static void Drift(string folder, int framesPerSecond)
    {
        using var game = new ProvingGround(folder, Enums.LevelMode.Carrier, tasks =>
        {
            tasks.taskList.CopyFrom([Enums.LevelTask.Drift]);
            // Far above what this short drive earns, so the target is not reached on the way.
            tasks.drift.targetDrift = 1_000_000f;
        }, framesPerSecond: framesPerSecond);
        game.Play();
        var driver = new Driver(input => game.Host.Inject(input));
        TaskDrift drift = ProvingGround.Tasks.Drift;
        // Full gas first to gain speed, then 1.5 s of steering with the handbrake on to make the
        // slide.
        Run(new Hands(Gas: 1f), 3.5);
        Run(new Hands(Gas: 1f, Steer: 1f, Handbrake: true), 1.5);

        // Held still in the pause menu, the car stays in its slide but the score stands.
        float score = drift.Value;
        Time.Scale = 0f;
        game.Host.RunSeconds(1);
        Assert.Equal(score, drift.Value);
        Time.Scale = 1f;
        File.WriteAllText(Path.Combine(folder, "score"), score.ToString(CultureInfo.InvariantCulture));
        game.TakeLog(LogLevel.Warning);

        void Run(Hands hands, double seconds)
        {
            driver.UseKeys(hands);
            game.Host.RunSeconds(seconds);
        }
    }
}
