using System.Text.Json;

namespace Plinthwick.Tests;

/// <summary>
/// A cloud database in memory. Its operations wait until the test finishes them, which it does from another thread, as a
/// real client answers.
/// </summary>
internal sealed class FakeDatabase : IRealtimeDatabase
{
    private readonly List<Operation> _waiting = [];

    /// <summary>The string leaves by path.</summary>
    public Dictionary<string, string> Leaves { get; } = [];

    /// <summary>Every operation asked for, in order: "get path" or "set path=value".</summary>
    public List<string> Asked { get; } = [];

    public int Waiting
    {
        get
        {
            lock (_waiting) return _waiting.Count;
        }
    }

    public Task<DataSnapshot> GetValueAsync(string path)
    {
        var read = new TaskCompletionSource<DataSnapshot>();
        Ask(new Operation($"get {path}", fail => Finish(read, fail, () => Snapshot(path))));
        return read.Task;
    }

    public Task SetValueAsync(string path, string value)
    {
        var write = new TaskCompletionSource<bool>();
        Ask(new Operation($"set {path}={value}", fail => Finish(write, fail, () =>
        {
            Leaves[path] = value;
            return true;
        })));
        return write.Task;
    }

    /// <summary>Completes every waiting operation, in order, on a worker thread.</summary>
    public void Finish(bool fail = false)
    {
        Operation[] batch;
        lock (_waiting)
        {
            batch = [.. _waiting];
            _waiting.Clear();
        }

        var worker = new Thread(() =>
        {
            foreach (Operation operation in batch) operation.Complete(fail);
        });
        worker.Start();
        worker.Join();
    }

    private static void Finish<T>(TaskCompletionSource<T> task, bool fail, Func<T> result)
    {
        if (fail) task.SetException(new IOException("The connection dropped."));
        else task.SetResult(result());
    }

    private void Ask(Operation operation)
    {
        lock (_waiting)
        {
            Asked.Add(operation.Text);
            _waiting.Add(operation);
        }
    }

    private DataSnapshot Snapshot(string path)
    {
        if (Leaves.TryGetValue(path, out string? leaf)) return new DataSnapshot(JsonSerializer.Serialize(leaf));
        Dictionary<string, string> children = Leaves
            .Where(entry => entry.Key.StartsWith(path + "/", StringComparison.Ordinal) && !entry.Key[(path.Length + 1)..].Contains('/'))
            .ToDictionary(entry => entry.Key[(path.Length + 1)..], entry => entry.Value);
        return new DataSnapshot(children.Count > 0 ? JsonSerializer.Serialize(children) : null);
    }

    private sealed record Operation(string Text, Action<bool> Complete);
}
