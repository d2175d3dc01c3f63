namespace Plinthwick.Tests;

/// <summary>Writes its callbacks into <see cref="Trace"/> as "Name.Callback", and lets a test act inside them.</summary>
public sealed class Probe : Component
{
    public static List<string> Trace { get; } = [];

    public Action<string>? Reaction { get; set; }

    /// <summary>Takes what has been traced so far, as one line.</summary>
    public static string TakeTrace()
    {
        string line = string.Join(' ', Trace);
        Trace.Clear();
        return line;
    }

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnFirstRun() => Note("FirstRun");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    private void Note(string callback)
    {
        Trace.Add($"{Name}.{callback}");
        Reaction?.Invoke(callback);
    }
}

/// <summary>Starts with an empty trace and runs one physics step a frame.</summary>
public abstract class ProbeTest : EngineTest
{
    protected ProbeTest()
    {
        Probe.Trace.Clear();
        Host.FrameTime = 0.02;
    }

    protected static Probe Spawn(string name) => SceneObject.Create(name).Add<Probe>();

    /// <summary>Traces the note after each of the waits.</summary>
    protected static IEnumerator<Wait> NoteAfter(string note, params Wait[] waits)
    {
        foreach (Wait wait in waits)
        {
            yield return wait;
            Probe.Trace.Add(note);
        }
    }
}
