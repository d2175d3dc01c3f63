namespace Plinthwick.Firebase.Auth;

/// <summary>A signed-in account. Its identifier is the player's key in the database; its token never leaves the client.</summary>
public sealed class CloudAuthUser
{
    private readonly CloudSession _session;

    internal CloudAuthUser(CloudSession session) => _session = session;

    public string UserId => _session.UserId;

    /// <summary>Accounts here always have a name and a password.</summary>
    public bool IsAnonymous => false;

    /// <summary>One record per provider the user came by, in the order they were linked.</summary>
    public IReadOnlyList<UserInfo> ProviderData => [.. _session.Providers.Select(id => new UserInfo(id))];

    /// <summary>The services keep one sign-in per account, so a second provider cannot be linked.</summary>
    public Task LinkWithCredentialAsync(Credential credential) =>
        Task.FromException(new CloudAuthException(AuthError.ProviderAlreadyLinked, "This account is already signed in."));

    public override bool Equals(object? obj) => obj is CloudAuthUser user && user._session == _session;

    public override int GetHashCode() => _session.GetHashCode();
}

/// <summary>One provider record of a user.</summary>
public sealed record UserInfo(string ProviderId);

/// <summary>What a social login gives to sign in with. It lives in memory only, for the one sign-in.</summary>
public sealed record Credential(string ProviderId, string Name, string Password)
{
    // Kept out of logs and exception texts by accident.
    public override string ToString() => $"Credential {{ {ProviderId} }}";
}

public enum AuthError
{
    Failure = 0,
    InvalidCredential = 1,
    WrongPassword = 2,
    TooManyRequests = 3,
    NetworkRequestFailed = 4,
    ProviderAlreadyLinked = 5,
}

/// <summary>A sign-in that did not go through: the services' sentence, or why they were not reached.</summary>
public sealed class CloudAuthException(AuthError error, string message, Exception? inner = null) : Exception(message, inner)
{
    public AuthError AuthError { get; } = error;

    internal static CloudAuthException From(CloudException refusal) => new(
        refusal.Status switch
        {
            400 => AuthError.InvalidCredential,
            401 => AuthError.WrongPassword,
            429 => AuthError.TooManyRequests,
            _ => AuthError.Failure,
        },
        refusal.Message,
        refusal);
}
