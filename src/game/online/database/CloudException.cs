using System.Text.Json;

namespace Plinthwick.Firebase;

/// <summary>A call to the online services that did not go through: the services' own sentence, or why they were not reached.</summary>
public sealed class CloudException(int status, string message, Exception? inner = null) : Exception(message, inner)
{
    public const string UnreachableSentence = "The online services could not be reached.";

    /// <summary>The answer's status; 0 when none came.</summary>
    public int Status { get; } = status;

    /// <summary>Seconds the services asked to wait before the next try; 0 when they did not say.</summary>
    public double RetryAfter { get; init; }

    internal static CloudException NotConnected() => new(0, "The game has no online services to reach.");

    internal static CloudException Unreachable(Exception failure) => new(0, UnreachableSentence, failure);

    /// <summary>An error body gives its sentence; anything else, a sentence of our own.</summary>
    internal static CloudException Refused(CloudAnswer answer)
    {
        string sentence = $"The online services refused the call ({answer.Status}).";
        double retryAfter = 0;
        try
        {
            using var document = JsonDocument.Parse(answer.Body);
            JsonElement root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("error", out JsonElement error) && error.ValueKind == JsonValueKind.String)
            {
                sentence = error.GetString() is { Length: > 0 } text ? text : sentence;
            }

            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("retryAfter", out JsonElement wait) && wait.ValueKind == JsonValueKind.Number && wait.TryGetDouble(out double seconds))
            {
                retryAfter = seconds;
            }
        }
        catch (Exception garbage) when (garbage is JsonException or InvalidOperationException)
        {
            // Garbage in an error answer, a sentence that is no text among it, still is an error answer.
        }

        return new CloudException(answer.Status, sentence) { RetryAfter = retryAfter };
    }
}
