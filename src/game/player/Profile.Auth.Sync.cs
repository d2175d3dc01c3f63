using System.Text.Json;
using Plinthwick.Firebase.Authentication;
using Plinthwick.Firebase.Database;

namespace Plinthwick;

public sealed partial class Profile
{
    public sealed partial class Auth
    {
        private static readonly JsonSerializerOptions RecordFormat = new() { IncludeFields = true };

        /// <summary>Reads the record and reconciles it with the local copy, or creates it when there is none.</summary>
        /// <param name="OnCompleted">Runs once the local copy and the record agree.</param>
        public void Update(Action? OnCompleted)
        {
            if (!IsLoggedIn()) return;
            Log.Info("updating profile...");
            Record(DatabaseManager.Database.GetReference(keyNodeProfiles), userID).GetValueAsync().ThenOnMainThread(read =>
            {
                if (!read.IsCompletedSuccessfully)
                {
                    Log.Warning("Auth update failed.");
                    return;
                }

                if (read.Result.Exists) Reconcile(read.Result.RawJson!, OnCompleted);
                else Create(OnCompleted);
            });
        }

        /// <summary>
        /// Another player's nickname. The answer comes exactly once: the record's name, else the cached one, else the id. What
        /// is not a text of one to <see cref="NickNameLength"/> characters is no name, whatever a server stored.
        /// </summary>
        public static void RetrieveNickName(string userID, Action<string>? OnCompleted)
        {
            DatabaseReference nickName = Record(DatabaseManager.Root.Child(keyNodeProfiles), userID).Child(keyNickName);
            nickName.GetValueAsync().ThenOnMainThread(read =>
            {
                if (OnCompleted is null) return;
                if (read.IsCompletedSuccessfully) OnCompleted(IsNickName(read.Result) ? read.Result.Value! : userID);
                else OnCompleted(Saves.Database.LoadUserName(userID) is { Length: > 0 } cached ? cached : userID);
            });
        }

        private static bool IsNickName(DataSnapshot node) =>
            node.Exists && node.RawJson!.TrimStart().StartsWith('"') && node.Value is { Length: > 0 and <= NickNameLength };

        private static void SaveUpdateTime() => Saves.Auth.SaveLastUpdateTime(Time.UtcNow.ToBinary());

        private void Reconcile(string json, Action? OnCompleted)
        {
            Log.Warning(json);
            AuthJson record;
            try
            {
                record = JsonSerializer.Deserialize<AuthJson>(json, RecordFormat) ?? new AuthJson();
            }
            catch (JsonException)
            {
                Log.Warning("Auth update failed.");
                return;
            }

            if (string.IsNullOrEmpty(record.nickName)) SetNickName(userName, null);
            else Saves.Auth.SaveUserName(record.nickName);

            // A provider this build does not know leaves the local one as it is.
            if (System.Enum.GetNames<Provider>().Contains(record.authProvider)) Saves.Auth.SaveAuthProvider(System.Enum.Parse<Provider>(record.authProvider!));
            SaveUpdateTime();
            Log.Info($"Auth updated successful.{json}\n{record.nickName}\n{record.authProvider}");
            OnCompleted?.Invoke();
        }

        // Child by child; the update time is saved only when both writes went through.
        private void Create(Action? OnCompleted)
        {
            Log.Warning("Auth update returned null. Trying to create a new one...");
            SetNickName(userName, () => SetAuthProvider(provider, () =>
            {
                SaveUpdateTime();
                OnCompleted?.Invoke();
            }));
        }

        /// <summary>The record as JSON: {"nickName": "...", "authProvider": "..."}.</summary>
        public sealed class AuthJson
        {
            public string? nickName;
            public string? authProvider;
        }
    }
}
