using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// The "Game" scene's screens as the content builds them, live in a headless game with the real tuning and type, for a
/// scenario inside <see cref="Fresh"/>. It records each frame's real time, so that a timeline can be read back.
/// </summary>
internal sealed class LevelScreensGame : IDisposable
{
    public LevelScreensGame(string? dataFolder = null)
    {
        Session = new GameSession(dataFolder, skipsEntryScene: true);
        var scene = new Scene { Name = "Screens" };
        LevelScreens.AddTo(scene);
        scene.Contents.Copy();
        Host.RunFrames(2);
        FirebaseAnalytics.Initialization();
    }

    public GameSession Session { get; }

    public HeadlessHost Host => Session.Host;

    public double Now => Host.RealTime;

    /// <summary>The analytics events sent so far, claimed from the log.</summary>
    public string[] SentEvents => [.. Session.TakeLog(LogLevel.Info).Where(line => line.StartsWith("Analytics event ", StringComparison.Ordinal)).Select(line => line[16..])];

    /// <summary>A level of the given mode, id and tasks, with a finish gate when asked.</summary>
    public static StuntsLevel Level(Enums.LevelMode mode, int id = 1, bool finish = false, params Enums.LevelTask[] tasks)
    {
        var level = new StuntsLevel { m_mode = mode, levelID = id };
        level.tasks.taskList.CopyFrom(tasks);
        if (finish)
        {
            SceneObject gate = SceneObject.Create("Finish");
            level.tasks.checkpointFinish = gate.Add(new StuntCheckpoint { m_arrow = gate.AddChild("Arrow") });
        }

        return level;
    }

    /// <summary>Runs frames until the time has passed, noting the first moment each watched condition held.</summary>
    public Dictionary<string, double> Watch(double seconds, params (string Name, Func<bool> Holds)[] watched)
    {
        double start = Now;
        Dictionary<string, double> seen = [];
        while (Now - start < seconds)
        {
            Host.RunFrames();
            foreach ((string name, Func<bool> holds) in watched)
            {
                if (!seen.ContainsKey(name) && holds()) seen[name] = Now - start;
            }
        }

        return seen;
    }

    public void Dispose() => Session.Dispose();
}
