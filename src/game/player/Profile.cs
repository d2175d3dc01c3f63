using Plinthwick.Firebase.Authentication;
using Plinthwick.Firebase.Database;

namespace Plinthwick;

/// <summary>The player's identity, locally and in the online profile record.</summary>
public sealed partial class Profile
{
    public Auth m_auth = new();

    public Auth auth => m_auth;

    /// <summary>
    /// The nickname and sign-in provider. Both live in the encrypted store; for a signed-in player each change is also
    /// written to the record "profiles/{user}/auth", child by child, and the local copy is refreshed from it when it is older
    /// than <see cref="expirationTime"/>.
    /// </summary>
    public sealed partial class Auth
    {
        public const string keyNodeProfiles = "profiles";
        public const string keyNodeAuth = "auth";
        public const string keyNickName = "nickName";
        public const string keyAuthProvider = "authProvider";
        public const string keyLastUpdateTime = "lastUpdateTime";

        /// <summary>The most characters a nickname has, as the record takes it.</summary>
        public const int NickNameLength = 16;

        /// <summary>How long the local copy of the record stays fresh.</summary>
        public ExpirationTime expirationTime = new();

        public bool m_retrieveEmail;

        /// <summary>The signed-in user's identifier, or empty.</summary>
        public string userID => Providers.Results is { SignedIn: true, User: { } user } ? user.UserId : "";

        public string userName => Saves.Auth.LoadUserName();

        public Provider provider => Saves.Auth.LoadAuthProvider();

        /// <summary>Whether a social sign-in also asks for the e-mail address.</summary>
        public bool retrieveEmail => m_retrieveEmail;

        public bool IsLoggedIn() => Holds(Providers.Results.SignedIn, "User is logged out. Access denied.");

        public bool IsNickNameExist() => Holds(!string.IsNullOrEmpty(userName), "nickName is empty. Database update denied.");

        public bool IsAuthProviderExist() => Holds(provider != Provider.Anonimous, "authProvider is anonimous. Database update denied.");

        /// <summary>The start-up refresh: reads the record when the local copy has grown stale. At most one warning says why not.</summary>
        /// <param name="OnCompleted">Runs only when the record was read.</param>
        public void Initialize(Action? OnCompleted)
        {
            if (!IsLoggedIn() || !IsNickNameExist() || !IsAuthProviderExist()) return;
            TimeSpan age = Time.UtcNow - DateTime.FromBinary(Saves.Auth.LoadLastUpdateTime());
            if (age > expirationTime.timeSpan) Update(OnCompleted);
        }

        /// <summary>The identifier is always the signed-in user's: <paramref name="value"/> is not used.</summary>
        public void SetUserID(string value, Action? OnCompleted) => Update(OnCompleted);

        /// <summary>Saves locally, then, when signed in, writes the record's child.</summary>
        /// <param name="OnCompleted">Runs only when the online write succeeded.</param>
        public void SetNickName(string value, Action? OnCompleted)
        {
            Saves.Auth.SaveUserName(value);
            if (IsLoggedIn()) Push(keyNickName, value, OnCompleted);
        }

        /// <inheritdoc cref="SetNickName"/>
        public void SetAuthProvider(Provider value, Action? OnCompleted)
        {
            Saves.Auth.SaveAuthProvider(value);
            if (IsLoggedIn()) Push(keyAuthProvider, value.ToString(), OnCompleted);
        }

        private static DatabaseReference Record(DatabaseReference profiles, string user) => profiles.Child(user).Child(keyNodeAuth);

        private static bool Holds(bool condition, string warning)
        {
            if (!condition) Log.Warning(warning);
            return condition;
        }

        private void Push(string child, string value, Action? OnCompleted) =>
            Record(DatabaseManager.Database.GetReference(keyNodeProfiles), userID).Child(child).SetValueAsync(value).ThenOnMainThread(write =>
            {
                if (!write.IsCompletedSuccessfully)
                {
                    Log.Warning($"{child} push failed.");
                    return;
                }

                Log.Info($"{child} pushed successful.");
                OnCompleted?.Invoke();
            });
    }
}
