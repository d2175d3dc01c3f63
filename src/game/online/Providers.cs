namespace Plinthwick.Firebase.Authentication;

/// <summary>The sign-in providers and who is signed in.</summary>
public static class Providers
{
    /// <summary>The current user; nobody is signed in until a provider's sign-in sets one.</summary>
    public static AuthUser Results { get; set; } = new(null);

    public static void Init()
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
