using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Plinthwick.Tests;

/// <summary>
/// Runs a scenario in a fresh copy of the game, as a new process would: every static starts anew, while the data folder
/// passed in keeps the saves. Running two scenarios on one folder is a restart of the game.
/// </summary>
public static class Fresh
{
    /// <param name="scenario">A static method of <paramref name="owner"/> that takes the arguments given.</param>
    public static void Run(Type owner, string scenario, params object[] arguments)
    {
        var context = new GameContext();
        try
        {
            Assembly tests = context.LoadFromAssemblyName(owner.Assembly.GetName());
            MethodInfo method = tests.GetType(owner.FullName!, throwOnError: true)!.GetMethod(scenario, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(owner.FullName, scenario);
            method.Invoke(null, arguments);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Our own assemblies come anew; the libraries, the test framework among them, are shared with the caller.</summary>
    private sealed class GameContext() : AssemblyLoadContext("fresh game", isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is { } simple && simple.StartsWith("Plinthwick", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simple + ".dll"))
                : null;
    }
}

/// <summary>
/// A headless game for a scenario inside <see cref="Fresh"/>, with the baked content. Like <see cref="EngineTest"/>, it
/// fails the scenario if an error is left in the log unclaimed.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly LogCapture _log = new();

    public GameSession(string? dataFolder = null, bool isDebugBuild = false, bool skipsEntryScene = false)
    {
        // No ad covers a level or the garage unasked: a scenario about ads fills them again through HouseAds.
        (AdNetworkSdk.Control.NoFill, VideoAdSdk.Control.NoFill) = (true, true);
        Host = new HeadlessHost(Types, new HeadlessOptions
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = dataFolder,
            IsDebugBuild = isDebugBuild,
            SkipsEntryScene = skipsEntryScene,
        });
    }

    public static ContentTypes Types => new(typeof(GameAssembly).Assembly, typeof(GameSession).Assembly);

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);
}
