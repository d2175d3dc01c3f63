using Plinthwick.Firebase.Auth;
using Plinthwick.Firebase.Database;
using Plinthwick.Social;
using Plinthwick.Tools;

namespace Plinthwick.Firebase.Authentication;

/// <summary>
/// The sign-in layer over the authentication client and the social login kit: who is signed in, a social sign-in, and a
/// sign-out of every provider. No token, password, name or user id is logged here; the id leaves only through <see cref="Results"/>.
/// </summary>
public static partial class Providers
{
    private static readonly AuthUser _results = new();
    private static TimeHold? _covered;
    private static readonly Dictionary<string, CloudAuthUser?> userByAuth = [];

    /// <summary>The sign-in sent from the sheet and not yet answered; main thread only.</summary>
    private static CancellationTokenSource? signingIn;

    /// <summary>The authentication client, from <see cref="Init"/> on.</summary>
    public static CloudAuth? auth { get; private set; }

    public static AuthUser Results => _results;

    public static bool retrieveEmail => GameSettings.database.profile.auth.retrieveEmail;

    /// <summary>A phone sign-in in progress; the sign-out of a phone provider empties it.</summary>
    public static string phoneCodeID
    {
        get => Prefs.GetString(nameof(phoneCodeID));
        set => Prefs.SetString(nameof(phoneCodeID), value);
    }

    public static void Init()
    {
        Log.Info("Setting up the authentication client.");
        auth = CloudAuth.DefaultInstance;
        auth.StateChanged += AuthStateChanged;
        auth.IdTokenChanged += IdTokenChanged;
        AuthStateChanged(null, EventArgs.Empty);
        SocialLoginSdk.Init(
            () =>
            {
                if (!SocialLoginSdk.IsInitialized)
                {
                    Log.Info("The social login kit failed to start.");
                    return;
                }

                Log.Info("The social login kit started.");
                SocialLoginSdk.ActivateApp();
            },
            HoldWhileCovered);
    }

    /// <summary>The kit's sheet holds the game as an ad card does, so that either may close first.</summary>
    private static void HoldWhileCovered(bool isGameShown)
    {
        if (!isGameShown)
        {
            _covered ??= TimeHold.Take();
            return;
        }

        _covered?.Dispose();
        _covered = null;
    }

    /// <summary>The social sign-in, then the sign-in to the services with its credential.</summary>
    /// <param name="OnComplete">On the main thread, after a successful sign-in only.</param>
    public static void FacebookAuth(Action? OnComplete)
    {
        List<string> permissions = ["public_profile", "user_friends"];
        if (retrieveEmail) permissions.Add("email");
        GiveUp();
        SocialLoginSdk.LogInWithReadPermissions(permissions, result =>
        {
            // A login the player cancels, or that fails, gives no token: nothing changes, also for a sign-in already sent.
            if (result.AccessToken is not { } token)
            {
                GiveUp();
                Log.Info(result.Cancelled ? "The social login was cancelled." : "The social login failed: " + result.Error);
                return;
            }

            Credential credential = SocialAuthProvider.GetCredential(token);
            if (auth?.CurrentUser is { } user)
            {
                user.LinkWithCredentialAsync(credential).ContinueWith(link =>
                {
                    bool linked = LogTaskCompletion("Link with Facebook", link);
                    MainThread.ToUpdate(() =>
                    {
                        if (linked) SocialLoginSdk.Succeed();
                        else SocialLoginSdk.Fail(Reason(link));
                    });
                }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
                return;
            }

            if (auth is null)
            {
                SocialLoginSdk.Fail("The online services have not started.");
                return;
            }

            GiveUp();
            var attempt = new CancellationTokenSource();
            signingIn = attempt;
            auth.SignInWithCredentialAsync(credential, attempt.Token).ThenOnMainThread(signIn =>
            {
                bool signedIn = LogTaskCompletion("Auth via Facebook", signIn);
                if (attempt.IsCancellationRequested)
                {
                    // Given up on after the session was kept but before this ran: it is forgotten, and its token revoked.
                    if (signedIn && auth.CurrentUser?.UserId == signIn.Result.UserId) auth.SignOut();
                    return;
                }

                if (signingIn == attempt) signingIn = null;
                if (!signedIn)
                {
                    SocialLoginSdk.Fail(Reason(signIn));
                    return;
                }

                SocialLoginSdk.Succeed();
                OnComplete?.Invoke();
            });
        });
    }

    /// <summary>The device maker's sign-in is not offered: nothing happens and nothing completes.</summary>
    public static void AppleAuth(Action? OnComplete)
    {
    }

    public static void SignOut()
    {
        Log.Info("Signing out from all providers...");
        foreach (Provider provider in Results.Providers)
        {
            Log.Info("Signing out from " + GetProvider(provider));
            if (provider == Provider.Phone) phoneCodeID = "";
            if (provider == Provider.Facebook) SocialLoginSdk.LogOut();
            Log.Info("Signed out successful");
        }

        Log.Info("Signing out from the authentication service.");
        auth?.SignOut();
        Log.Info("Signed out successful");
    }

    /// <returns>Whether the task completed successfully; each failure is a warning of its own.</returns>
    public static bool LogTaskCompletion(string operation, Task task)
    {
        if (task.IsCanceled)
        {
            Log.Warning(operation + " canceled.");
            return false;
        }

        if (task.IsFaulted)
        {
            Log.Warning(operation + " encounted an error.");
            foreach (Exception inner in task.Exception!.Flatten().InnerExceptions)
            {
                Log.Warning(inner is CloudAuthException error ? $"AuthError.{error.AuthError}: {error.Message}" : inner.Message);
            }

            return false;
        }

        Log.Info(operation + " completed");
        return true;
    }

    /// <summary>Notices a sign-out; says only whether someone is signed in.</summary>
    public static void AuthStateChanged(object? sender, EventArgs arguments)
    {
        if (sender is CloudAuth client && client == auth)
        {
            CloudAuthUser? current = client.CurrentUser;
            userByAuth.TryGetValue(client.App, out CloudAuthUser? recorded);
            if (!Equals(current, recorded) && current is null && recorded is not null) Log.Info("The user signed out.");
            userByAuth[client.App] = current;
        }

        Log.Info("Signed in: " + Results.SignedIn);
    }

    /// <summary>Nothing to do: no part of a token is ever logged, shown or stored here.</summary>
    public static void IdTokenChanged(object? sender, EventArgs arguments)
    {
    }

    /// <summary>Drops the sign-in under way, if any: what it still brings is not kept.</summary>
    private static void GiveUp()
    {
        signingIn?.Cancel();
        signingIn = null;
    }

    private static string Reason(Task task) =>
        task.Exception?.Flatten().InnerExceptions.FirstOrDefault()?.Message is { Length: > 0 } sentence ? sentence : CloudException.UnreachableSentence;
}
