using System.Globalization;
using System.Text.Json;
using System.Web;

namespace Plinthwick.Tests;

/// <summary>
/// The online services in memory, answering on worker threads as a real connection does. Nodes are kept flat, path to JSON;
/// a read of a path above them gathers its children. Accounts sign in under their own name, and "wrong" is every account's
/// wrong password; a token signed out with is refused from then on. While <see cref="Holds"/> is set, database calls wait
/// until the test finishes them; so do the calls <see cref="Held"/> picks.
/// </summary>
internal sealed class FakeCloud(string address = Online.Address) : ICloudConnection
{
    private readonly List<(TaskCompletionSource<CloudAnswer> Answer, Func<CloudAnswer> Make)> _waiting = [];
    private readonly HashSet<string> _revoked = [];

    public string Address { get; } = address;

    public Dictionary<string, string> Nodes { get; } = [];

    /// <summary>Each database call in order: "get path", "set path=value", "count path" or "query path?...".</summary>
    public List<string> Asked { get; } = [];

    public List<CloudCall> Calls { get; } = [];

    public bool Holds { get; set; }

    /// <summary>Picks calls of any kind, scripted ones too, that wait until the test finishes them.</summary>
    public Func<CloudCall, bool>? Held { get; set; }

    /// <summary>Raw elements put first in every ordered answer, for shapes the store cannot hold.</summary>
    public string OddChildren { get; set; } = "";

    /// <summary>Every call fails as a dead network does.</summary>
    public bool Unreachable { get; set; }

    /// <summary>Answers a call in place of the store when it gives an answer: a refusal, garbage.</summary>
    public Func<CloudCall, CloudAnswer?>? Script { get; set; }

    public int Waiting
    {
        get
        {
            lock (_waiting) return _waiting.Count;
        }
    }

    public Task<CloudAnswer> SendAsync(CloudCall call, CancellationToken cancel = default)
    {
        lock (_waiting)
        {
            Calls.Add(call);
            if (Unreachable) return Task.FromException<CloudAnswer>(new HttpRequestException("No route to the services."));
            bool isAccount = call.Target.StartsWith("/accounts/", StringComparison.Ordinal);
            if (!isAccount) Asked.Add(Describe(call));
            CloudAnswer? scripted = Script?.Invoke(call);
            Func<CloudAnswer> make = scripted is { } given ? () => given : () => Answer(call);
            if (Held?.Invoke(call) != true && !(Holds && !isAccount && scripted is null)) return OnWorker(make);
            var answer = new TaskCompletionSource<CloudAnswer>();
            _waiting.Add((answer, make));
            return answer.Task;
        }
    }

    /// <summary>Completes every waiting call, in order, on a worker thread.</summary>
    public void Finish(bool fail = false)
    {
        (TaskCompletionSource<CloudAnswer> Answer, Func<CloudAnswer> Make)[] batch;
        lock (_waiting)
        {
            batch = [.. _waiting];
            _waiting.Clear();
        }

        var worker = new Thread(() =>
        {
            foreach ((TaskCompletionSource<CloudAnswer> answer, Func<CloudAnswer> make) in batch)
            {
                if (fail) answer.SetException(new IOException("The connection dropped."));
                else answer.SetResult(make());
            }
        });
        worker.Start();
        worker.Join();
    }

    // Answered on a worker that is done before the call returns, so that a test's frames see the same order every run.
    private static Task<CloudAnswer> OnWorker(Func<CloudAnswer> make)
    {
        var answer = new TaskCompletionSource<CloudAnswer>();
        var worker = new Thread(() => answer.SetResult(make()));
        worker.Start();
        worker.Join();
        return answer.Task;
    }

    /// <summary>Puts a score record on a board.</summary>
    public void Record(string board, string user, double score, long time = 1) =>
        Nodes[$"leaderboards/{board}/{user}"] = string.Create(CultureInfo.InvariantCulture, $$"""{"score":{{score}},"time":{{time}}}""");

    private static (string Path, System.Collections.Specialized.NameValueCollection Query) Split(string target)
    {
        int mark = target.IndexOf('?');
        string path = (mark < 0 ? target : target[..mark]).TrimStart('/');
        if (path.EndsWith(".json", StringComparison.Ordinal)) path = path[..^5];
        return (Uri.UnescapeDataString(path), HttpUtility.ParseQueryString(mark < 0 ? "" : target[mark..]));
    }

    private static string Describe(CloudCall call)
    {
        (string path, var query) = Split(call.Target);
        if (call.Method == "PUT") return $"set {path}={(call.Body is ['"', ..] ? JsonSerializer.Deserialize<string>(call.Body) : call.Body)}";
        if (query["shallow"] is not null) return $"count {path}";
        return query["orderBy"] is null ? $"get {path}" : $"query {path}{call.Target[call.Target.IndexOf('?')..]}";
    }

    private CloudAnswer Answer(CloudCall call)
    {
        lock (Nodes)
        {
            if (call.Token is { } token && _revoked.Contains(token)) return new CloudAnswer(401, """{"error":"Sign in first."}""");
            if (call.Target == "/accounts/signout")
            {
                _revoked.Add(call.Token ?? "");
                return new CloudAnswer(200, "{}");
            }

            if (call.Target == "/accounts/signin")
            {
                Dictionary<string, string> account = JsonSerializer.Deserialize<Dictionary<string, string>>(call.Body!)!;
                return account["password"] == "wrong"
                    ? new CloudAnswer(401, """{"error":"The password does not match the account."}""")
                    : new CloudAnswer(200, JsonSerializer.Serialize(new { userId = account["name"], token = Token(account["name"]), created = true }));
            }

            (string path, var query) = Split(call.Target);
            if (call.Method == "PUT")
            {
                Nodes[path] = call.Body!;
                return new CloudAnswer(200, call.Body!);
            }

            if (query["shallow"] is not null)
            {
                string[] keys = Children(path);
                return new CloudAnswer(200, keys.Length == 0 ? "null" : JsonSerializer.Serialize(keys.ToDictionary(key => key, _ => true)));
            }

            return new CloudAnswer(200, query["orderBy"] is null ? Node(path) : Ordered(path, query));
        }
    }

    // "token-ann" the first time, then "token-ann-2" and on: a new sign-in after a sign-out must not get the revoked one back.
    private string Token(string name)
    {
        string token = "token-" + name;
        for (int next = 2; _revoked.Contains(token); next++) token = $"token-{name}-{next}";
        return token;
    }

    private string[] Children(string path) =>
        [.. Nodes.Keys.Where(key => key.StartsWith(path + "/", StringComparison.Ordinal)).Select(key => key[(path.Length + 1)..].Split('/')[0]).Distinct()];

    private string Node(string path)
    {
        if (Nodes.TryGetValue(path, out string? value)) return value;
        string[] children = Children(path);
        return children.Length == 0 ? "null" : "{" + string.Join(",", children.Select(child => JsonSerializer.Serialize(child) + ":" + Node(path + "/" + child))) + "}";
    }

    private string Ordered(string path, System.Collections.Specialized.NameValueCollection query)
    {
        double Score(string key)
        {
            using var record = JsonDocument.Parse(Node(path + "/" + key));
            return record.RootElement.ValueKind == JsonValueKind.Object && record.RootElement.TryGetProperty("score", out JsonElement score) && score.ValueKind == JsonValueKind.Number ? score.GetDouble() : double.NegativeInfinity;
        }

        double start = query["startAt"] is { } from ? double.Parse(from, CultureInfo.InvariantCulture) : double.NegativeInfinity;
        double end = query["endAt"] is { } to ? double.Parse(to, CultureInfo.InvariantCulture) : double.PositiveInfinity;
        List<string> keys = [.. Children(path).Where(key => Score(key) >= start && Score(key) <= end).OrderBy(Score).ThenBy(key => key, StringComparer.Ordinal)];
        if (query["limitToFirst"] is { } first) keys = [.. keys.Take(int.Parse(first, CultureInfo.InvariantCulture))];
        if (query["limitToLast"] is { } last) keys = [.. keys.TakeLast(int.Parse(last, CultureInfo.InvariantCulture))];
        IEnumerable<string> odd = OddChildren.Length == 0 ? [] : [OddChildren];
        return "[" + string.Join(",", odd.Concat(keys.Select(key => $$"""{"key":{{JsonSerializer.Serialize(key)}},"value":{{Node(path + "/" + key)}}}"""))) + "]";
    }
}
