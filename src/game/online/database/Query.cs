using System.Globalization;
using System.Text;
using System.Text.Json;
using Plinthwick.Tools;

namespace Plinthwick.Firebase.Database;

/// <summary>
/// The children of a node in ascending order of one child, optionally cut to a range or to the first or last few. The read
/// starts when the first child-added listener is attached; the answer is parsed off the main thread and its children are
/// raised on the main thread a slice per frame, so that a board of any size costs no frame more than a slice. Once every
/// child has been raised, <see cref="ChildrenEnded"/> tells so, also when the read failed.
/// </summary>
public sealed class Query
{
    /// <summary>Children raised per frame: a few milliseconds of listeners' work at most.</summary>
    public const int ChildrenPerFrame = 1000;

    private readonly CloudDatabase _database;
    private readonly string _path;
    private readonly string _orderBy;
    private double? _startAt;
    private double? _endAt;
    private int? _limitToFirst;
    private int? _limitToLast;
    private EventHandler<ChildChangedEventArgs>? _childAdded;
    private bool _started;

    internal Query(CloudDatabase database, string path, string orderBy) => (_database, _path, _orderBy) = (database, path, orderBy);

    /// <summary>Raised on the main thread for each child, in ascending order; attaching the first listener starts the read.</summary>
    public event EventHandler<ChildChangedEventArgs>? ChildAdded
    {
        add
        {
            _childAdded += value;
            if (_started) return;
            _started = true;
            Start();
        }

        remove => _childAdded -= value;
    }

    /// <summary>Raised on the main thread once after the last child, with the failure when the read did not go through.</summary>
    public event EventHandler<ChildrenEndedEventArgs>? ChildrenEnded;

    public Query StartAt(double value) => With(() => _startAt = value);

    public Query EndAt(double value) => With(() => _endAt = value);

    public Query LimitToFirst(int count) => With(() => (_limitToFirst, _limitToLast) = (count, null));

    public Query LimitToLast(int count) => With(() => (_limitToLast, _limitToFirst) = (count, null));

    internal string Target()
    {
        var query = new StringBuilder("?orderBy=").Append(Uri.EscapeDataString(JsonSerializer.Serialize(_orderBy)));
        if (_startAt is { } start) query.Append("&startAt=").Append(start.ToString("R", CultureInfo.InvariantCulture));
        if (_endAt is { } end) query.Append("&endAt=").Append(end.ToString("R", CultureInfo.InvariantCulture));
        if (_limitToFirst is { } first) query.Append("&limitToFirst=").Append(first.ToString(CultureInfo.InvariantCulture));
        if (_limitToLast is { } last) query.Append("&limitToLast=").Append(last.ToString(CultureInfo.InvariantCulture));
        return CloudDatabase.Target(_path, query.ToString());
    }

    private Query With(Action set)
    {
        set();
        return this;
    }

    private void Start() =>
        _database.Send("GET", Target()).ContinueWith(read =>
        {
            // Runs on a worker: the parse of a big board happens here, not in a frame.
            List<DataSnapshot>? children = null;
            string? failure = read.IsCompletedSuccessfully ? null : read.Exception?.InnerException?.Message ?? "The read was cancelled.";
            if (failure is null && !TryParse(read.Result, out children)) failure = "The services answered with something that is not a list of children.";
            MainThread.ToUpdate(() => Deliver(children ?? [], 0, failure));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    private void Deliver(List<DataSnapshot> children, int from, string? failure)
    {
        int end = Math.Min(children.Count, from + ChildrenPerFrame);
        for (int i = from; i < end; i++)
        {
            // Every listener gone: the reader has what it wanted.
            if (_childAdded is not { } listeners) return;
            listeners(this, new ChildChangedEventArgs(children[i]));
        }

        if (end < children.Count) MainThread.ToUpdate(() => Deliver(children, end, failure));
        else ChildrenEnded?.Invoke(this, new ChildrenEndedEventArgs(failure));
    }

    /// <summary>
    /// [{"key": "...", "value": ...}, ...]; an element without a key that reads as text is dropped, any value is passed on as it is.
    /// </summary>
    private static bool TryParse(string json, out List<DataSnapshot> children)
    {
        children = [];
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind == JsonValueKind.Null) return true;
            if (document.RootElement.ValueKind != JsonValueKind.Array) return false;
            foreach (JsonElement child in document.RootElement.EnumerateArray())
            {
                if (Child(child) is { } snapshot) children.Add(snapshot);
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>The child; null for one without a key that reads as text.</returns>
    /// <remarks>An escape that is no text (a lone surrogate), in the key or in a name beside it, throws where it is read.</remarks>
    private static DataSnapshot? Child(JsonElement child)
    {
        try
        {
            if (child.ValueKind != JsonValueKind.Object || !child.TryGetProperty("key", out JsonElement key) || key.ValueKind != JsonValueKind.String) return null;
            string value = child.TryGetProperty("value", out JsonElement found) ? found.GetRawText() : "null";
            return new DataSnapshot(value, key.GetString()!);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}

public sealed class ChildChangedEventArgs(DataSnapshot snapshot) : EventArgs
{
    public DataSnapshot Snapshot { get; } = snapshot;
}

/// <param name="error">Why the read failed; null when every child came.</param>
public sealed class ChildrenEndedEventArgs(string? error) : EventArgs
{
    public string? DatabaseError { get; } = error;
}
