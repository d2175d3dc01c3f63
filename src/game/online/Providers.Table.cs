using Plinthwick.Firebase.Auth;

namespace Plinthwick.Firebase.Authentication;

public static partial class Providers
{
    /// <summary>Each provider with the identifier its records carry; the social ones are this game's own names.</summary>
    public static ProvidersCollection Table => new()
    {
        [Provider.Anonimous] = "anonymous",
        [Provider.Firebase] = "firebase",
        [Provider.Facebook] = SocialAuthProvider.ProviderId,
        [Provider.GooglePlay] = "console.games",
        [Provider.Google] = "web.account",
        [Provider.GameCenter] = "device.games",
        [Provider.Apple] = "device.account",
        [Provider.Twitter] = "short.posts",
        [Provider.Password] = "password",
        [Provider.Phone] = "phone",
    };

    /// <returns>The identifier; null for Offlain, which has none.</returns>
    public static string? GetProvider(Provider provider) => Table.TryGetValue(provider, out string? identifier) ? identifier : null;

    /// <returns>The provider of the identifier; Offlain for one the table does not know.</returns>
    public static Provider GetProvider(string identifier) =>
        Table.FirstOrDefault(row => row.Value == identifier, new KeyValuePair<Provider, string>(Provider.Offlain, "")).Key;

    /// <summary>Kept in table order.</summary>
    public sealed class ProvidersCollection : OrderedDictionary<Provider, string>;

    /// <summary>Who is signed in, read from the client at every use.</summary>
    public sealed class AuthUser
    {
        public bool SignedIn => auth?.CurrentUser is not null;

        public CloudAuthUser? User => SignedIn ? auth!.CurrentUser : null;

        public List<UserInfo>? ProviderData => User is { } user ? [.. user.ProviderData] : null;

        public List<Provider> Providers
        {
            get
            {
                if (User is not { } user)
                {
                    Log.Info("User does not have any providers.");
                    return [];
                }

                List<Provider> providers = user.IsAnonymous ? [Provider.Anonimous] : [];
                providers.AddRange(user.ProviderData.Select(record => GetProvider(record.ProviderId)));
                return providers;
            }
        }
    }
}

/// <summary>The credential of the social login kit.</summary>
public static class SocialAuthProvider
{
    public const string ProviderId = "social.sheet";

    public static Credential GetCredential(Social.AccessToken token) => new(ProviderId, token.UserName, token.Password);
}
