using System.Reflection;
using System.Runtime.ExceptionServices;
using Plinthwick.Playtest;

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
        try
        {
            FreshContext.Run("fresh game", owner.Assembly, tests =>
            {
                MethodInfo method = tests.GetType(owner.FullName!, throwOnError: true)!.GetMethod(scenario, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                    ?? throw new MissingMethodException(owner.FullName, scenario);
                return method.Invoke(null, arguments);
            });
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
        }
    }
}

/// <summary>
/// A headless game for a scenario inside <see cref="Fresh"/>, with the baked content. Like <see cref="EngineTest"/>, it
/// fails the scenario if an error is left in the log unclaimed.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly LogCapture _log = new();

    /// <param name="asksFirstRun">
    /// Leaves the first run's questions (terms, ad consent, nickname, sign-in) to the scenario; otherwise they are answered
    /// before the garage opens, so that no window stands over it.
    /// </param>
    /// <param name="cloud">The online services the game reaches; none leaves it offline.</param>
    public GameSession(string? dataFolder = null, bool isDebugBuild = false, bool skipsEntryScene = false, bool asksFirstRun = false, ICloudConnection? cloud = null)
    {
        // No ad covers a level or the garage unasked: a scenario about ads fills them again through HouseAds.
        (AdNetworkSdk.Control.NoFill, VideoAdSdk.Control.NoFill) = (true, true);
        Host = new HeadlessHost(Types, new HeadlessOptions
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = dataFolder,
            IsDebugBuild = isDebugBuild,
            SkipsEntryScene = skipsEntryScene,
            Cloud = cloud is null ? null : _ => cloud,
        });
        if (!skipsEntryScene && !asksFirstRun) AnswerFirstRun();
    }

    public static ContentTypes Types => new(typeof(GameAssembly).Assembly, typeof(GameSession).Assembly);

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    /// <summary>As a returning player left them: terms accepted, ads consented to, a nickname, and sign-in put off.</summary>
    public static void AnswerFirstRun()
    {
        Saves.SaveLegalAgreement(true);
        Google.Admob.SetConsent(true);
        if (Saves.Auth.LoadUserName() == "") Saves.Auth.SaveUserName("Tester");
        if (!Saves.Auth.IsAuthProvider()) Saves.Auth.SaveAuthProvider(Firebase.Authentication.Provider.Offlain);
        Saves.Auth.SaveSkip();
    }

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);
}
