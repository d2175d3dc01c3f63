using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Plinthwick.Firebase;

/// <summary>
/// The analytics client: it keeps events in a file of the data folder, one JSON line each, and sends nothing anywhere. The
/// file never grows past <see cref="MaxBytes"/>: when it would, the older half goes. Collection is off until it is switched on.
/// </summary>
public static class CloudAnalytics
{
    public const string FileName = "analytics.jsonl";

    public const int MaxBytes = 256 * 1024;

    // The log may call from any thread.
    private static readonly Lock Gate = new();

    private static bool isCollecting;
    private static string userId = "";

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static void SetAnalyticsCollectionEnabled(bool value)
    {
        lock (Gate) isCollecting = value;
    }

    public static void SetUserId(string value)
    {
        lock (Gate) userId = value;
    }

    public static void LogEvent(string name, params Parameter[] parameters)
    {
        string path = FilePath;
        string line;
        lock (Gate)
        {
            if (!isCollecting) return;
            line = Line(name, parameters);
            try
            {
                Append(path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Losing an event is better than a game that stops over one.
                Console.Error.WriteLine($"An analytics event could not be kept: {failure.Message}");
            }
        }

        Log.Info("Analytics event " + name + (parameters.Length == 0 ? "" : ": " + string.Join(", ", parameters.Select(p => p.Name + " " + p.Text))));
    }

    private static string Line(string name, Parameter[] parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow.ToString("O", CultureInfo.InvariantCulture));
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
