using System.Text.Json;
using Plinthwick.Firebase.Database;
using Plinthwick.Tools;

namespace Plinthwick.Firebase.Auth;

/// <summary>
/// The authentication client. A sign-in is kept, with the address of the services that issued it, in the encrypted store
/// only, so it survives restarts; the token goes nowhere but to those services, and against any other the player counts as
/// signed out. The session is read and written on the main thread; a sign-in task completes on a worker.
/// </summary>
public sealed class CloudAuth
{
    public const string AppName = "[DEFAULT]";

    private const string keySession = "cloudSession";

    private CloudSession? _session;
    private bool _loaded;

    private CloudAuth()
    {
    }

    public static CloudAuth DefaultInstance { get; } = new();

    public string App => AppName;

    /// <summary>The signed-in user of the services this game reaches, or none.</summary>
    public CloudAuthUser? CurrentUser => Session() is { } session && session.Address == Connection?.Address ? new CloudAuthUser(session) : null;

    /// <summary>Raised on the main thread when a user signs in or out.</summary>
    public event EventHandler? StateChanged;

    /// <summary>Raised on the main thread when the signed-in user's token changes.</summary>
    public event EventHandler? IdTokenChanged;

    private static ICloudConnection? Connection => Platform.App.Cloud;

    /// <summary>Signs in with an account name and password; the first use of a name makes the account.</summary>
    /// <param name="cancel">The player gave up: an account that still comes is not kept, and its token is revoked.</param>
    /// <returns>
    /// The new user, once kept; a refusal faults with <see cref="CloudAuthException"/> carrying the services' sentence, and a
    /// sign-in given up on ends cancelled.
    /// </returns>
    public Task<CloudAuthUser> SignInWithCredentialAsync(Credential credential, CancellationToken cancel = default)
    {
        if (Connection is not { } connection)
        {
            return Task.FromException<CloudAuthUser>(new CloudAuthException(AuthError.NetworkRequestFailed, "The game has no online services to reach."));
        }

        string body = JsonSerializer.Serialize(new Dictionary<string, string> { ["name"] = credential.Name, ["password"] = credential.Password });
        return SignIn(connection, body, credential.ProviderId, cancel);
    }

    /// <summary>Forgets the session at once and asks its services to revoke the token.</summary>
    public void SignOut()
    {
        if (Session() is not { } session) return;
        if (Connection is { } connection && session.Address == connection.Address) Revoke(connection, session.Token);
        Keep(null);
    }

    /// <summary>The token to send with a call to <paramref name="address"/>: only the one those services issued.</summary>
    internal string? TokenFor(string address) => Session() is { } session && session.Address == address ? session.Token : null;

    private async Task<CloudAuthUser> SignIn(ICloudConnection connection, string body, string providerId, CancellationToken cancel)
    {
        CloudAnswer answer;
        try
        {
            answer = await CloudDatabase.Ask(connection, new CloudCall("POST", "/accounts/signin", null, body)).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            throw new CloudAuthException(AuthError.NetworkRequestFailed, CloudException.UnreachableSentence, failure);
        }

        if (answer.Status != 200) throw CloudAuthException.From(CloudException.Refused(answer));
        CloudSession session = CloudSession.FromAnswer(answer.Body, connection.Address, providerId)
            ?? throw new CloudAuthException(AuthError.Failure, "The online services answered the sign-in with something unreadable.");

        // The store belongs to the main thread, and so does the player's cancel: whether the account is kept is decided there,
        // and the task ends only after, so that its continuations see the user.
        var kept = new TaskCompletionSource<CloudAuthUser>();
        MainThread.ToUpdate(() =>
        {
            if (cancel.IsCancellationRequested)
            {
                Revoke(connection, session.Token);
                kept.SetCanceled(cancel);
                return;
            }

            Keep(session);
            kept.SetResult(new CloudAuthUser(session));
        });
        return await kept.Task.ConfigureAwait(false);
    }

    /// <summary>Asks the services to forget a token once the writes sent with it so far have been answered.</summary>
    private static void Revoke(ICloudConnection connection, string token) =>
        CloudDatabase.DefaultInstance.WritesUnderWay().ContinueWith(
            _ => CloudDatabase.Ask(connection, new CloudCall("POST", "/accounts/signout", token, "{}")),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    private CloudSession? Session()
    {
        if (_loaded) return _session;
        _loaded = true;
        return _session = CloudSession.FromJson(SecurePrefs.GetString(keySession));
    }

    private void Keep(CloudSession? session)
    {
        (_session, _loaded) = (session, true);
        if (session is null) SecurePrefs.DeleteKey(keySession);
        else SecurePrefs.SetString(keySession, session.ToJson());
        StateChanged?.Invoke(this, EventArgs.Empty);
        IdTokenChanged?.Invoke(this, EventArgs.Empty);
    }
}
