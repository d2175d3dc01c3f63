// A process has one engine and one log.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Plinthwick.Tests;

/// <summary>Gives each test a fresh headless engine, and fails it if it leaves an error in the log unclaimed.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly LogCapture _log = new();

    protected EngineTest(HeadlessOptions? options = null) => Host = new HeadlessHost(Types, options);

    /// <summary>The game's types and the tests' own.</summary>
    protected static ContentTypes Types { get; } = new(typeof(GameAssembly).Assembly, typeof(EngineTest).Assembly);

    /// <summary>The content as the build baked it.</summary>
    protected static HeadlessOptions RealContent => new() { ContentFolder = Path.Combine(AppContext.BaseDirectory, "content") };

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        _log.Dispose();
    }

    /// <summary>Claims and returns the messages logged so far at one level.</summary>
    protected string[] TakeLog(LogLevel level) => _log.Take(level);

    /// <summary>Bytes the main thread allocates over some frames, once buffers have had time to grow.</summary>
    protected long AllocatedInSteadyFrames(int frames = 120)
    {
        Host.RunFrames(frames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
