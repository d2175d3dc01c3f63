namespace Plinthwick.Social;

/// <summary>
/// The social login kit: its sign-in sheet is a screen of the garage, which registers itself while it exists. A login asks
/// the sheet for an account name and a password and hands them on as the result's access token, in memory only. The game is
/// told to hold while the sheet covers it.
/// </summary>
public static class SocialLoginSdk
{
    private static Action<bool>? hideGame;

    public static ISignInSheet? sheet
    {
        get => field is Component { IsAlive: false } ? null : field;
        set;
    }

    public static bool IsInitialized { get; private set; }

    /// <summary>The permissions the last login asked for.</summary>
    public static IReadOnlyList<string> Permissions { get; private set; } = [];

    /// <param name="onInitComplete">Called at once: the kit needs nothing to start.</param>
    /// <param name="onHideGame">False while the kit's sheet covers the game, true when the game shows again.</param>
    public static void Init(Action onInitComplete, Action<bool> onHideGame)
    {
        hideGame = onHideGame;
        IsInitialized = true;
        onInitComplete();
    }

    /// <summary>Nothing to report: the kit keeps no record of the game's use.</summary>
    public static void ActivateApp()
    {
    }

    /// <summary>Opens the sheet; the callback gets the entered account, a cancel, or why the sheet could not open.</summary>
    /// <remarks>
    /// A sheet that the player submits stays open, and the game held, until <see cref="Succeed"/>, or the player cancels; after
    /// <see cref="Fail"/> it stays for another try.
    /// </remarks>
    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<LoginResult> callback)
    {
        Permissions = [.. permissions];
        if (!IsInitialized || sheet is not { } open)
        {
            callback(new LoginResult(null, false, "The sign-in sheet is not available."));
            return;
        }

        hideGame?.Invoke(false);
        open.Open(
            (name, password) => callback(new LoginResult(new AccessToken(name, password), false, null)),
            () =>
            {
                hideGame?.Invoke(true);
                callback(new LoginResult(null, true, null));
            });
    }

    /// <summary>The sign-in the sheet's account led to went through: the sheet closes and the game runs on.</summary>
    public static void Succeed()
    {
        sheet?.Succeed();
        hideGame?.Invoke(true);
    }

    /// <summary>It did not: the sheet says why and stays up for another try, so the game stays held.</summary>
    public static void Fail(string reason) => sheet?.Fail(reason);

    /// <summary>The kit keeps nothing between logins, so there is nothing to forget.</summary>
    public static void LogOut() => Permissions = [];
}

/// <summary>How a login ended: an access token, a cancel by the player, or an error.</summary>
public sealed record LoginResult(AccessToken? AccessToken, bool Cancelled, string? Error);

/// <summary>The account the player entered on the sheet; never logged, never stored.</summary>
public sealed record AccessToken(string UserName, string Password)
{
    public override string ToString() => "AccessToken";
}
