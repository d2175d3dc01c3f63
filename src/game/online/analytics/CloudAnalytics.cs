using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Plinthwick.Firebase;

/// <summary>
/// The analytics client: it keeps events in a file of the data folder, one JSON line each, and sends nothing anywhere. The
/// file never grows past <see cref="MaxBytes"/>: when it would, the older half goes. Events that come before collection is
/// first switched on or off wait for it (the start-up's own events come before the client has started), then are kept or
/// dropped with it.
/// </summary>
public static class CloudAnalytics
{
    public const string FileName = "analytics.jsonl";

    public const int MaxBytes = 256 * 1024;

    // The log may call from any thread.
    private static readonly Lock Gate = new();

    /// <summary>More waiting events than a start-up sends; beyond it the newest are dropped.</summary>
    private const int MostWaiting = 64;

    private static readonly List<(DateTime Time, string Name, Parameter[] Parameters)> waiting = [];
    private static bool isCollecting;
    private static bool isDecided;
    private static string userId = "";

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>Switched on, the waiting events are kept once the user is known: at the user id, or at the next event.</summary>
    public static void SetAnalyticsCollectionEnabled(bool value)
    {
        lock (Gate)
        {
            (isCollecting, isDecided) = (value, true);
            if (!value) waiting.Clear();
        }
    }

    public static void SetUserId(string value)
    {
        List<string> told;
        lock (Gate)
        {
            userId = value;
            told = KeepWaiting();
        }

        foreach (string text in told) Log.Info(text);
    }

    public static void LogEvent(string name, params Parameter[] parameters)
    {
        List<string> told;
        lock (Gate)
        {
            if (!isCollecting)
            {
                if (!isDecided && waiting.Count < MostWaiting) waiting.Add((Time.UtcNow, name, parameters));
                return;
            }

            told = KeepWaiting();
            if (Keep(Time.UtcNow, name, parameters)) told.Add(Told(name, parameters));
        }

        foreach (string text in told) Log.Info(text);
    }

    /// <returns>What to tell the log of those kept, once out of the lock.</returns>
    private static List<string> KeepWaiting()
    {
        List<string> told = [];
        if (!isCollecting) return told;
        foreach ((DateTime time, string name, Parameter[] parameters) in waiting)
        {
            if (Keep(time, name, parameters)) told.Add(Told(name, parameters));
        }

        waiting.Clear();
        return told;
    }

    private static string Told(string name, Parameter[] parameters) =>
        "Analytics event " + name + (parameters.Length == 0 ? "" : ": " + string.Join(", ", parameters.Select(p => p.Name + " " + p.Text)));

    /// <returns>False when the file could not take it.</returns>
    private static bool Keep(DateTime time, string name, Parameter[] parameters)
    {
        try
        {
            Append(FilePath, Line(time, name, parameters));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Losing an event is better than a game that stops over one.
            Console.Error.WriteLine($"An analytics event could not be kept: {failure.Message}");
            return false;
        }
    }

    private static string Line(DateTime time, string name, Parameter[] parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("user", userId);
            json.WriteString("name", name);

            // A list, since the order of the parameters is part of the event.
            json.WriteStartArray("parameters");
            foreach (Parameter parameter in parameters)
            {
                json.WriteStartArray();
                json.WriteStringValue(parameter.Name);
                switch (parameter.Value)
                {
                    case string text: json.WriteStringValue(text); break;
                    case double number: json.WriteNumberValue(number); break;
                    case long number: json.WriteNumberValue(number); break;
                    case int number: json.WriteNumberValue(number); break;
                }

                json.WriteEndArray();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void Append(string path, string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line);
        if (bytes.Length > MaxBytes / 2) return;
        long size = File.Exists(path) ? new FileInfo(path).Length : 0;
        if (size + bytes.Length <= MaxBytes)
        {
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
            file.Write(bytes);
            return;
        }

        // The newest lines that fill half the file stay, so a trim is needed only every so often.
        List<byte[]> kept = [bytes];
        int total = bytes.Length;
        foreach (string old in File.ReadAllLines(path).Reverse())
        {
            byte[] oldBytes = Encoding.UTF8.GetBytes(old + "\n");
            if (total + oldBytes.Length > MaxBytes / 2) break;
            kept.Add(oldBytes);
            total += oldBytes.Length;
        }

        kept.Reverse();
        File.WriteAllBytes(path, [.. kept.SelectMany(chunk => chunk)]);
    }
}
