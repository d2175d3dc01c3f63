using System.Text;
using System.Text.Json;

namespace Plinthwick;

public sealed partial class Leaderboard
{
    /// <summary>One kind's board: its configuration, then the cached state, each cached field saved on every change.</summary>
    public sealed class LeaderboardEntry
    {
        /// <summary>Announced but not live: never synced, shown as coming soon.</summary>
        public bool m_isCommingSoon;

        public OrderType m_orderType = OrderType.Descending;

        /// <summary>The kind's node under "leaderboards".</summary>
        public string m_path = "";

        /// <summary>The leaders in rank order, best first.</summary>
        [Transient]
        public OrderedDictionary<string, UserScore> m_top = [];

        [Transient]
        public UserScore m_score = new();

        /// <summary>1 for the best; 0 when there is none.</summary>
        [Transient]
        public int m_place;

        [Transient]
        public long m_entryUpdateTime;

        [Transient]
        public long m_usersCountUpdateTime;

        public Enums.LeaderboardsType m_type;

        [Transient]
        public int m_usersCount;

        public bool isCommingSoon => m_isCommingSoon;

        public OrderType orderType => m_orderType;

        public string path => m_path;

        // The cache is read before the first use of any of it, so that nothing taken for empty is ever saved over it.
        [Transient]
        private bool _loaded;

        public OrderedDictionary<string, UserScore> top => Loaded().m_top;

        public UserScore score => Loaded().m_score;

        public int place => Loaded().m_place;

        public Enums.LeaderboardsType type => m_type;

        public int usersCount => Loaded().m_usersCount;

        public void Load(Enums.LeaderboardsType type)
        {
            _loaded = true;
            m_type = type;
            m_top = EntryFromJson(Saves.Database.LoadTopLeaders(type));
            m_score = UserScore.FromJson(Saves.Database.LoadScore(type));
            m_place = Saves.Database.LoadPlace(type);
            m_entryUpdateTime = Saves.Database.LoadEntryUpdateTime(type);
            m_usersCount = Saves.Database.LoadUsersCount(type);
            m_usersCountUpdateTime = Saves.Database.LoadUsersCountUpdateTime(type);
        }

        public void Save()
        {
            _loaded = true;
            Saves.Database.SaveTopLeaders(m_type, TopToJson());
            Saves.Database.SaveScore(m_type, m_score.ToJson());
            Saves.Database.SavePlace(m_type, m_place);
            Saves.Database.SaveEntryUpdateTime(m_type, m_entryUpdateTime);
            Saves.Database.SaveUsersCount(m_type, m_usersCount);
            Saves.Database.SaveUsersCountUpdateTime(m_type, m_usersCountUpdateTime);
        }

        public void Reset()
        {
            m_top = [];
            m_score = new UserScore();
            m_usersCount = 0;
            m_place = 0;
            m_entryUpdateTime = 0;
            m_usersCountUpdateTime = 0;
            Save();
        }

        public void Update(OrderedDictionary<string, UserScore> top, int place)
        {
            m_top = top;
            m_place = place;
            m_entryUpdateTime = Time.UtcNow.ToBinary();
            Save();
        }

        public void UpdateUsersCount(int count)
        {
            m_usersCount = count;
            m_usersCountUpdateTime = Time.UtcNow.ToBinary();
            Save();
        }

        public bool IsUpdateExpired(ExpirationTime interval) => Time.UtcNow - DateTime.FromBinary(m_entryUpdateTime) > interval.timeSpan;

        public bool IsCheckCountExpired(ExpirationTime interval) => Time.UtcNow - DateTime.FromBinary(m_usersCountUpdateTime) > interval.timeSpan;

        /// <summary>Reads the cache unless it has been read or written already.</summary>
        public void EnsureLoaded()
        {
            if (!_loaded) Load(m_type);
        }

        private LeaderboardEntry Loaded()
        {
            EnsureLoaded();
            return this;
        }

        /// <summary>The leaders in their stored order; an empty map for "" or text that does not parse.</summary>
        public static OrderedDictionary<string, UserScore> EntryFromJson(string json)
        {
            OrderedDictionary<string, UserScore> top = [];
            if (string.IsNullOrEmpty(json)) return top;
            try
            {
                using var document = JsonDocument.Parse(json);
                if (document.RootElement.ValueKind != JsonValueKind.Object) return top;
                foreach (JsonProperty leader in document.RootElement.EnumerateObject()) top[leader.Name] = UserScore.FromJson(leader.Value);
            }
            catch (JsonException)
            {
                return [];
            }

            return top;
        }

        private string TopToJson()
        {
            var json = new StringBuilder("{");
            foreach ((string user, UserScore record) in m_top)
            {
                if (json.Length > 1) json.Append(',');
                json.Append(JsonSerializer.Serialize(user)).Append(':').Append(record.ToJson());
            }

            return json.Append('}').ToString();
        }
    }
}
