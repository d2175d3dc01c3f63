/*
 * Checks the social login, the sign-in behind it, the sign-out and the stored session. Each test
 * hands the name of an internal method and its arguments to Fresh.Run, and that method builds a
 * PlayerGame over a FakeCloud, drives Providers and runs host frames before it looks at results,
 * log and cloud calls. The scenarios work on static state such as Providers.Results,
 * SocialLoginSdk.sheet and Time.Scale. The nested Sheet plays the player: it has to be installed
 * before Providers.FacebookAuth runs, because its Submit and Cancel are null until it is opened.
 */
using Plinthwick.Firebase.Authentication;
using Plinthwick.Social;

namespace Plinthwick.Tests;

/// <summary>The sign-in layer: the social login over the sheet, the sign-in it leads to, the sign-out, and the kept session.</summary>
public sealed class ProvidersTests
{
    [Theory]
    [InlineData(false, "public_profile user_friends")]
    [InlineData(true, "public_profile user_friends email")]
    public void The_login_asks_for_the_email_third_only_when_configured(bool retrieveEmail, string permissions) =>
        Fresh.Run(typeof(ProvidersTests), nameof(Permissions), retrieveEmail, permissions);

    /// <summary>
    /// The second value is what the sheet ends up being told: "succeed", "fail: " plus the reason,
    /// or an empty text when neither call reached it, as after both kinds of cancel.
    /// </summary>
    [Theory]
    [InlineData("right", "succeed")]
    [InlineData("wrong", "fail: The password does not match the account.")]
    [InlineData("unreachable", "fail: The online services could not be reached.")]
    [InlineData("refused oddly", "fail: Wait a little.")]
    [InlineData("already signed in", "fail: This account is already signed in.")]
    [InlineData("cancel", "")]
    [InlineData("cancel while waiting", "")]
    public void A_sign_in_completes_once_on_the_main_thread_or_tells_the_sheet_why_not(string entered, string told) =>
        Fresh.Run(typeof(ProvidersTests), nameof(SignIn), entered, told);

    [Fact]
    public void A_sign_out_leaves_every_provider_then_the_service_and_the_token_is_revoked() =>
        Fresh.Run(typeof(ProvidersTests), nameof(SignOut));

    [Fact]
    public void A_sign_out_revokes_the_token_only_once_the_writes_sent_before_it_are_answered() =>
        Fresh.Run(typeof(ProvidersTests), nameof(SignOutAfterWrite));

    [Fact]
    public void The_session_survives_a_restart_and_is_only_ever_sent_to_the_services_that_issued_it()
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            // The order matters. The first run stores a session in the folder, the second finds it
            // under another address and must start signed out, and the third must still be signed
            // in, so the second may not have erased what it could not use.
            Fresh.Run(typeof(ProvidersTests), nameof(Restart), folder, Online.Address, "sign in");
            Fresh.Run(typeof(ProvidersTests), nameof(Restart), folder, "https://elsewhere.test", "signed out");
            Fresh.Run(typeof(ProvidersTests), nameof(Restart), folder, Online.Address, "signed in");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static void Permissions(bool retrieveEmail, string permissions)
    {
        // The setting is tuned as the game is built, before the login reads it. The sheet is only
        // opened, never submitted, so a null callback is enough here.
        using var game = new PlayerGame(cloud: new FakeCloud(), tune: settings => settings.m_database.m_profile.m_auth.m_retrieveEmail = retrieveEmail);
        Online.Start();
        SocialLoginSdk.sheet = new Sheet();
        Providers.FacebookAuth(null);
        Assert.Equal(permissions, string.Join(" ", SocialLoginSdk.Permissions));
    }

    internal static void SignIn(string entered, string told)
    {
        // Held picks the calls whose answers wait until Finish, which lets a cancel overtake the
        // sign-in. The scripted 429 carries a retryAfter that is text, not a number, and its error
        // message must reach the sheet all the same.
        var cloud = new FakeCloud
        {
            Unreachable = entered == "unreachable",
            Held = entered == "cancel while waiting" ? call => call.Target == "/accounts/signin" : null,
            Script = entered == "refused oddly" ? _ => new CloudAnswer(429, """{"error":"Wait a little.","retryAfter":"soon"}""") : null,
        };
        using var game = new PlayerGame(cloud: cloud);
        Online.Start();
        // Bob is signed in before the sheet opens, so ann's correct password is refused and bob
        // has to remain the user.
        if (entered == "already signed in") Online.SignIn(game, "bob");
        var sheet = new Sheet();
        SocialLoginSdk.sheet = sheet;
        int mainThread = Environment.CurrentManagedThreadId;
        List<string> completed = [];

        // One entry proves three things: the callback ran once, it ran on the main thread, and the
        // completion line was already the last one in the log. A call from a worker would leave
        // "elsewhere" instead.
        Providers.FacebookAuth(() => completed.Add(Environment.CurrentManagedThreadId == mainThread ? game.Logged(LogLevel.Info)[^1] : "elsewhere"));
        Assert.Equal(0f, Time.Scale);
        if (entered == "cancel") sheet.Cancel!();
        else sheet.Submit!("ann", entered == "wrong" ? "wrong" : "secret-of-ann");
        // Submitting does not release the game, since the answer is still held. The cancel comes
        // first and Finish after it, so the account arrives when nobody wants it any more.
        if (entered == "cancel while waiting")
        {
            Assert.Equal(0f, Time.Scale);
            sheet.Cancel!();
            game.Host.RunFrames(2);
            cloud.Finish();
        }

        game.Host.RunFrames(3);

        // The game is held while the sheet is up, also after a refusal, which leaves it up for another try.
        bool signedIn = entered == "right";
        bool closed = signedIn || entered.StartsWith("cancel", StringComparison.Ordinal);
        string? user = signedIn ? "ann" : entered == "already signed in" ? "bob" : null;
        // Refusing ann while bob is in gives ("bob", "fail: This account is already signed in.",
        // 0), while a plain cancel gives (null, "", 1).
        Assert.Equal((user, told, closed ? 1f : 0f), (Providers.Results.User?.UserId, sheet.Told, Time.Scale));
        Assert.Equal(signedIn ? ["Auth via Facebook completed"] : [], completed);
        if (entered == "cancel") Assert.Empty(cloud.Calls);
        if (entered is "wrong" or "unreachable" or "refused oddly") Assert.Equal("Auth via Facebook encounted an error.", game.TakeLog(LogLevel.Warning)[0]);
        // A sheet that was refused is still open, and cancelling it must set time running again.
        if (!closed)
        {
            sheet.Cancel!();
            Assert.Equal(1f, Time.Scale);
        }

        // Given up while it was on its way, an account that still comes is neither kept nor left valid.
        if (entered == "cancel while waiting")
        {
            Assert.False(SecurePrefs.HasKey("cloudSession"));
            Assert.Equal(new CloudCall("POST", "/accounts/signout", "token-ann", "{}"), cloud.Calls[^1]);
        }

        // Nothing the player entered, and nothing the services gave, reaches the log.
        string[] logged = [.. game.Logged(LogLevel.Info), .. game.TakeLog(LogLevel.Warning)];
        // The search is a case-sensitive substring match, so a harmless message holding "cannot"
        // would fail it too, because of the "ann" inside.
        Assert.DoesNotContain(logged, line => line.Contains("secret", StringComparison.Ordinal) || line.Contains("ann", StringComparison.Ordinal) || line.Contains("token", StringComparison.Ordinal));

        // The device maker's button changes nothing and never completes.
        Providers.AppleAuth(() => completed.Add("apple"));
        game.Host.RunFrames(3);
        Assert.DoesNotContain("apple", completed);
    }

    internal static void SignOut()
    {
        var cloud = new FakeCloud();
        using var game = new PlayerGame(cloud: cloud);
        // This also starts the services, as Online.SignIn does so while Providers.auth is null.
        Online.SignIn(game, "ann");
        Prefs.SetString("phoneCodeID", "pending");
        // The count taken here lets the comparison below start at the first line the sign-out
        // itself writes.
        int logged = game.Logged(LogLevel.Info).Length;

        Providers.SignOut();
        game.Host.RunFrames(3);

        Assert.False(Providers.Results.SignedIn);
        // The whole sequence is compared, which pins the provider before the service. "Signed out
        // successful" stands twice, once after the sheet's provider and once at the very end.
        Assert.Equal(
            ["Signing out from all providers...", "Signing out from social.sheet", "Signed out successful", "Signing out from the authentication service.", "The user signed out.", "Signed in: False", "Signed out successful"],
            game.Logged(LogLevel.Info)[logged..]);
        Assert.Equal(new CloudCall("POST", "/accounts/signout", "token-ann", "{}"), cloud.Calls[^1]);
        Assert.Equal("pending", Prefs.GetString("phoneCodeID"));

        // With nobody signed in there are no providers to leave, and the service sign-out runs anyway.
        Providers.SignOut();
        Assert.Contains("User does not have any providers.", game.Logged(LogLevel.Info));
    }

    internal static void SignOutAfterWrite()
    {
        var cloud = new FakeCloud();
        using var game = new PlayerGame(cloud: cloud);
        Online.SignIn(game, "ann");
        // Set only after the sign-in, so from here on each PUT stays unanswered until Finish.
        cloud.Held = call => call.Method == "PUT";

        // The sign-in window's sign-out: the record learns of it while the token still holds.
        GameSettings.database.profile.auth.SetAuthProvider(Provider.Offlain, null);
        Providers.SignOut();
        game.Host.RunFrames(3);
        // The player counts as signed out at once, though the token is not revoked yet: the
        // pending write still depends on it.
        Assert.False(Providers.Results.SignedIn);
        Assert.DoesNotContain(cloud.Calls, call => call.Target == "/accounts/signout");

        // Answering the write is what lets the revocation go out, so it must be the last call. The
        // node holds JSON, hence the quotes inside the expected text.
        cloud.Finish();
        game.Host.RunFrames(3);
        Assert.Equal("\"Offlain\"", cloud.Nodes["profiles/ann/auth/authProvider"]);
        Assert.Contains("authProvider pushed successful.", game.Logged(LogLevel.Info));
        Assert.Equal(new CloudCall("POST", "/accounts/signout", "token-ann", "{}"), cloud.Calls[^1]);
    }

    internal static void Restart(string folder, string address, string step)
    {
        var cloud = new FakeCloud(address);
        using var game = new PlayerGame(folder, cloud: cloud);
        if (step == "sign in")
        {
            Online.SignIn(game, "ann");
            game.Host.RunFrames(2);
            return;
        }

        Online.Start();
        bool signedIn = step == "signed in";
        Assert.Contains("Signed in: " + signedIn, game.Logged(LogLevel.Info));
        Assert.Equal(signedIn ? "ann" : "", GameSettings.database.profile.auth.userID);
        // Asking for another user's name forces one request whose token can be inspected. Single
        // also proves that restoring the session made no call of its own. The token must be null
        // at the other address.
        Profile.Auth.RetrieveNickName("u7", null);
        game.Host.RunFrames(2);
        Assert.Equal(signedIn ? "token-ann" : null, cloud.Calls.Single().Token);
    }

    /// <summary>A sheet that keeps what it was given and told.</summary>
    private sealed class Sheet : ISignInSheet
    {
        public Action<string, string>? Submit { get; private set; }

        public Action? Cancel { get; private set; }

        /// <summary>
        /// Holds only the latest message, so a later call replaces an earlier one.
        /// </summary>
        public string Told { get; private set; } = "";

        public void Open(Action<string, string> submit, Action cancel) => (Submit, Cancel) = (submit, cancel);

        public void Succeed() => Told = "succeed";

        public void Fail(string reason) => Told = "fail: " + reason;
    }
}
