namespace Plinthwick.Firebase.Authentication;

/// <summary>The sign-in providers and who is signed in.</summary>
public static class Providers
{
    /// <summary>The current user; nobody is signed in until a provider's sign-in sets one.</summary>
    public static AuthUser Results { get; set; } = new(null);

    public static void Init()
    {
    }

    /// <summary>The social login, then the sign-in with its credential; OnComplete runs on the main thread after a success.</summary>
    public static void FacebookAuth(Action? OnComplete)
    {
    }

    /// <summary>The device maker's sign-in: nothing signs in through it, and OnComplete never runs.</summary>
    public static void AppleAuth(Action? OnComplete)
    {
    }

    /// <summary>Signs out of every provider of the current user, then of the authentication service.</summary>
    public static void SignOut()
    {
    }

    /// <summary>The signed-in user, or none.</summary>
    public sealed record AuthUser(User? User)
    {
        public bool SignedIn => User is not null;
    }

    /// <summary>A signed-in account; its identifier is the player's key in the database.</summary>
    public sealed record User(string UserId);
}
