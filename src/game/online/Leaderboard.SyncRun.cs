using Plinthwick.Firebase.Database;

namespace Plinthwick;

public sealed partial class Leaderboard
{
    /// <summary>
    /// One sync of one kind, its six steps one after another. Both queries end on the client's end of the children, so a board
    /// with fewer records than expected, garbage among them or a failed read still ends; a failed query keeps what was cached.
    /// </summary>
    private sealed class SyncRun(Leaderboard board, LeaderboardEntry entry, Action? onSyncCompleted)
    {
        private readonly string _kind = entry.type.ToString();
        private readonly string _user = profile.auth.userID;
        private readonly OrderedDictionary<string, UserScore> _betterUsers = [];
        private OrderedDictionary<string, UserScore> _top = [];
        private bool _userExist;

        // The own record could not be read: where the player stands is not known, so the cached place is not replaced.
        private bool _ownUnknown;
        private int _place;

        private bool IsAscending => entry.orderType == OrderType.Ascending;

        public void Start()
        {
            if (!profile.auth.IsLoggedIn()) End();
            else if (entry.IsCheckCountExpired(board.timeToUpdateCount)) UsersCount();
            else OwnRecord();
        }

        private void UsersCount() => DatabaseManager.GetElementsCount(Board(entry), (count, success) =>
        {
            // A failed count keeps the last one and its time, so the next sync asks again.
            if (!success)
            {
                Log.Warning("Step 1. REST access denied. Auth required.");
                OwnRecord();
                return;
            }

            entry.UpdateUsersCount(count);
            Log.Info($"Step 1. Users count: {count} for {_kind}");
            if (count > 0)
            {
                OwnRecord();
                return;
            }

            // Nobody on the board: nothing to rank, but the player's own best is theirs to keep.
            entry.m_top = [];
            (entry.m_place, entry.m_usersCount, entry.m_entryUpdateTime, entry.m_usersCountUpdateTime) = (0, 0, 0, 0);
            entry.Save();
            End();
        });

        private void OwnRecord() => Own(entry).GetValueAsync().ThenOnMainThread(read =>
        {
            UserScore? record = read.IsCompletedSuccessfully && read.Result.Exists ? UserScore.FromJson(read.Result.RawJson!) : null;
            string? refusal = !read.IsCompletedSuccessfully ? "Step 2. Task failed."
                : record is null ? "Step 2. User does not exist in database."
                : record.IsEmpty ? "Step 2. User score does not parse; the cached one stays." : null;
            if (refusal is not null)
            {
                Log.Warning(refusal);
                _ownUnknown = !read.IsCompletedSuccessfully || record is not null;
            }
            else
            {
                entry.m_score = record!;
                entry.Save();
                _userExist = true;
                Log.Info("Step 2. User score: " + record!.score);
            }

            if (_userExist) BetterUsers();
            else TopLeaders($"Step 4. {_kind}Retrieving top leaders for: {_kind}");
        });

        private void BetterUsers()
        {
            Log.Info($"Step 3. {_kind}Retrieving better users for: {_kind}");
            Query query = Board(entry).OrderByChild(keyScore);
            query = IsAscending ? query.EndAt(entry.m_score.score) : query.StartAt(entry.m_score.score);
            Read(query, "Step 3.", (key, record) =>
            {
                _betterUsers[key] = record;
                Log.Info($"Step 3.{_kind} Added better user {key}");
                if (key == _user) Log.Info($"Step 3.{_kind} Better users count: {_betterUsers.Count}");
            }, () =>
            {
                // Every record at least as good as the player's, ties and the player included; the player even when the
                // board has not caught up with the own record yet.
                double own = entry.m_score.score;
                _place = _betterUsers.Count(pair => IsAscending ? pair.Value.score <= own : pair.Value.score >= own) + (_betterUsers.ContainsKey(_user) ? 0 : 1);
                if (_betterUsers.Count < board.topLeadersCount)
                {
                    TopLeaders($"Step 4.{_kind} Retrieving top leaders for: {_kind}");
                    return;
                }

                _top = BestFirst(_betterUsers);
                Log.Info($"Step 4.{_kind} Retrieving top leaders for: {_kind} completed");
                Save();
            });
        }

        private void TopLeaders(string start)
        {
            Log.Info(start);
            Query query = Board(entry).OrderByChild(keyScore);
            query = IsAscending ? query.LimitToFirst(board.topLeadersCount) : query.LimitToLast(board.topLeadersCount);
            OrderedDictionary<string, UserScore> leaders = [];
            Read(query, "Step 4.", (key, record) =>
            {
                leaders[key] = record;
                Log.Info($"Step 4.{_kind} Added top leader {key}");
            }, () =>
            {
                _top = BestFirst(leaders);
                Log.Info($"Step 4.{_kind} Top users count: {_top.Count}");
                Save();
            });
        }

        private void Save()
        {
            if (!_ownUnknown)
            {
                entry.Update(_top, _userExist ? _place : 0);
            }
            else
            {
                // The leaders are fresh, but the sync is not complete: its time stays, so the next one comes as soon as due.
                entry.m_top = _top;
                entry.Save();
            }

            Log.Info($"Step 5. Saved: {_betterUsers.Count} better users and {_top.Count} top users.");
            NickNames(0);
        }

        // One at a time, in rank order; each lookup answers exactly once, from the record, the cache or the id itself.
        private void NickNames(int next)
        {
            if (_top.Count == 0)
            {
                Log.Info("Step 6. No nicknames needed");
                End();
                return;
            }

            if (next == _top.Count)
            {
                Log.Info("Step 6. Retrieved all nicknames");
                End();
                return;
            }

            string user = _top.GetAt(next).Key;
            Profile.Auth.RetrieveNickName(user, name =>
            {
                Saves.Database.SaveUserName(user, name);
                Log.Info("Step 6. Retrieved nickName {" + user + ":" + name + "}");
                NickNames(next + 1);
            });
        }

        private void End() => onSyncCompleted?.Invoke();

        /// <summary>Adds each parsable record; a failed read ends the sync with the cache as it was.</summary>
        private void Read(Query query, string step, Action<string, UserScore> added, Action ended)
        {
            void OnChild(object? sender, ChildChangedEventArgs child)
            {
                DataSnapshot snapshot = child.Snapshot;
                UserScore record = UserScore.FromJson(snapshot.GetRawJsonValue() ?? "");
                if (!record.IsEmpty) added(snapshot.Key, record);
                else Log.Warning($"{step}{_kind} Cannot deserialize user score for key:{{\"{snapshot.Key}\"}}, value:{{\"{snapshot.RawJson}\"}}");
            }

            query.ChildrenEnded += (_, end) =>
            {
                query.ChildAdded -= OnChild;
                if (end.DatabaseError is null)
                {
                    ended();
                    return;
                }

                Log.Warning($"{step}{_kind} The query failed: {end.DatabaseError}");
                End();
            };
            query.ChildAdded += OnChild;
        }

        /// <summary>
        /// Best first whatever the order the records came in. The services order by score, then key; a board where higher is
        /// better reads that order backwards, ties included, so that the five kept here are the five a limit to the last keeps.
        /// </summary>
        /// <remarks>The records may be a whole board: the few best are kept in order as they pass, rather than all sorted.</remarks>
        private OrderedDictionary<string, UserScore> BestFirst(OrderedDictionary<string, UserScore> records)
        {
            int wanted = board.topLeadersCount;
            List<KeyValuePair<string, UserScore>> best = new(wanted + 1);
            foreach (KeyValuePair<string, UserScore> record in records)
            {
                int at = best.Count;
                while (at > 0 && Before(record, best[at - 1])) at--;
                if (at >= wanted) continue;
                best.Insert(at, record);
                if (best.Count > wanted) best.RemoveAt(wanted);
            }

            OrderedDictionary<string, UserScore> top = [];
            foreach ((string key, UserScore record) in best) top[key] = record;
            return top;
        }

        private bool Before(KeyValuePair<string, UserScore> one, KeyValuePair<string, UserScore> other)
        {
            int byScore = one.Value.score.CompareTo(other.Value.score);
            int order = byScore != 0 ? byScore : string.CompareOrdinal(one.Key, other.Key);
            return IsAscending ? order < 0 : order > 0;
        }
    }
}
