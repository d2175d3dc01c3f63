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
    /// <returns>The new user; a refusal faults with <see cref="CloudAuthException"/> carrying the services' sentence.</returns>
    public Task<CloudAuthUser> SignInWithCredentialAsync(Credential credential)
    {
        if (Connection is not { } connection)
        {
            return Task.FromException<CloudAuthUser>(new CloudAuthException(AuthError.NetworkRequestFailed, "The game has no online services to reach."));
        }

        string body = JsonSerializer.Serialize(new Dictionary<string, string> { ["name"] = credential.Name, ["password"] = credential.Password });
        return SignIn(connection, body, credential.ProviderId);
    }

    /// <summary>Forgets the session at once and asks its services to revoke the token.</summary>
    public void SignOut()
    {
        if (Session() is not { } session) return;
        if (Connection is { } connection && session.Address == connection.Address)
        {
            _ = CloudDatabase.Ask(connection, new CloudCall("POST", "/accounts/signout", session.Token, "{}"));
        }

        Keep(null);
    }

    /// <summary>The token to send with a call to <paramref name="address"/>: only the one those services issued.</summary>
    internal string? TokenFor(string address) => Session() is { } session && session.Address == address ? session.Token : null;

    private async Task<CloudAuthUser> SignIn(ICloudConnection connection, string body, string providerId)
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

        // The store belongs to the main thread; the task's own continuations come after this hand-off, so they see the user.
        MainThread.ToUpdate(() => Keep(session));
        return new CloudAuthUser(session);
    }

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
