using System.Globalization;
using System.Text;

namespace Plinthwick.Desktop;

/// <summary>
/// Keeps the log on disk in two files of bounded size. A new run, or a full file, makes the current one the previous one.
/// Entries may come from any thread. A log that cannot be written never stops the game.
/// </summary>
internal sealed class LogFile(TimeProvider time, int sizeLimit = 1 << 20) : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private const int MostEntriesCounted = 256;

    /// <summary>An entry that comes back within this time is part of a flood.</summary>
    private static readonly TimeSpan FloodGap = TimeSpan.FromSeconds(5);

    private readonly Lock _gate = new();
    private readonly Dictionary<(LogLevel, string), (int Count, DateTimeOffset Last)> _recent = [];
    private Stream _output = new MemoryStream();
    private string? _folder;

    /// <summary>Until this is called, entries wait in memory: the folder may yet turn out to be another running game's.</summary>
    public void Open(string folder)
    {
        lock (_gate)
        {
            byte[] waiting = ((MemoryStream)_output).ToArray();
            _folder = folder;
            StartFile(folder);
            Append(waiting);
        }
    }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            // A fault in every frame would push out the lines that explain it, so floods are written ever more seldom.
            DateTimeOffset now = time.GetUtcNow();
            int count = CountRepeat(entry, now);
            if (count > 3 && !int.IsPow2(count)) return;

            string text = $"{entry.Message}{(count > 3 ? $" ({count} times)" : "")}\n{entry.StackTrace}".TrimEnd();
            if (text.Length > sizeLimit / 8) text = text[..(sizeLimit / 8)];
            Append(Encoding.UTF8.GetBytes(
                string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff}Z [{entry.Level}] {text}\n")));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _output.Dispose();
            _output = Stream.Null;
        }
    }

    private int CountRepeat(LogEntry entry, DateTimeOffset now)
    {
        // An exception is known by where it was thrown, as its message may hold a value that changes.
        (LogLevel, string) key = (entry.Level, entry.StackTrace.Length > 0 ? entry.StackTrace : entry.Message);
        if (!_recent.TryGetValue(key, out var seen) && _recent.Count == MostEntriesCounted)
        {
            _recent.Remove(_recent.MinBy(other => other.Value.Last).Key);
        }

        int count = now - seen.Last < FloodGap ? seen.Count + 1 : 1;
        _recent[key] = (count, now);
        return count;
    }

    private void Append(byte[] bytes)
    {
        try
        {
            if (_folder is not null && _output.Position + bytes.Length > sizeLimit) StartFile(_folder);
            _output.Write(bytes);
        }
        catch (IOException)
        {
            // The disk is full; a later entry may fit again.
        }
    }

    private void StartFile(string folder)
    {
        _output.Dispose();
        try
        {
            string path = Path.Combine(folder, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

            // Unbuffered, so that the last lines survive a crash.
            _output = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _output = Stream.Null;
        }
    }
}
