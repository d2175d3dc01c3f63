using Plinthwick.Firebase.Auth;
using Plinthwick.Firebase.Authentication;

namespace Plinthwick.Tests;

/// <summary>The steps the online tests share.</summary>
internal static class Online
{
    public const string Address = "https://cloud.test";

    /// <summary>Starts the services' side of the game, as the start-up does once the dependency check passed.</summary>
    public static void Start()
    {
        DatabaseManager.Initialize(App.Cloud?.Address ?? "");
        Providers.Init();
    }

    /// <summary>A sign-in to the services straight through the client, as the sheet's submit ends in.</summary>
    public static void SignIn(PlayerGame game, string user) => SignIn(game.Host, user);

    /// <inheritdoc cref="SignIn(PlayerGame, string)"/>
    public static void SignIn(HeadlessHost host, string user)
    {
        if (Providers.auth is null) Start();
        Task<CloudAuthUser> signIn = CloudAuth.DefaultInstance.SignInWithCredentialAsync(new Credential(SocialAuthProvider.ProviderId, user, "secret-of-" + user));
        Assert.True(host.RunUntil(() => signIn.IsCompleted && Providers.Results.User?.UserId == user, limitSeconds: 2));
    }

    /// <summary>Frames until the condition holds; the answers come from workers, so a few frames may pass.</summary>
    public static void Until(PlayerGame game, Func<bool> condition, string what) =>
        Assert.True(game.Host.RunUntil(condition, limitSeconds: 5), what);
}
