using System.Globalization;
using System.Text.Json;

namespace Plinthwick;

public sealed partial class Leaderboard
{
    /// <summary>One player's best on one board: {"score": number, "time": 64-bit UTC date}.</summary>
    public sealed class UserScore
    {
        public double score;

        /// <summary>The binary form of the UTC moment the record was made.</summary>
        public long time;

        public bool IsEmpty => score == 0 && time == 0;

        public static UserScore Create(float score) => new() { score = score, time = Time.UtcNow.ToBinary() };

        public string ToJson() =>
            string.Create(CultureInfo.InvariantCulture, $$"""{"score":{{score.ToString("R", CultureInfo.InvariantCulture)}},"time":{{time}}}""");

        /// <summary>An empty record for "" or text that is not a record.</summary>
        public static UserScore FromJson(string json)
        {
            if (string.IsNullOrEmpty(json)) return new UserScore();
            try
            {
                using var document = JsonDocument.Parse(json);
                return FromJson(document.RootElement);
            }
            catch (JsonException)
            {
                return new UserScore();
            }
        }

        /// <summary>An empty record for anything but an object with a finite number "score" and a whole number "time".</summary>
        /// <remarks>Reading a number out of a field of another kind, or a name that is no text (a lone surrogate), throws rather than fails.</remarks>
        public static UserScore FromJson(JsonElement record)
        {
            try
            {
                return record.ValueKind == JsonValueKind.Object
                    && record.TryGetProperty("score", out JsonElement score) && score.ValueKind == JsonValueKind.Number && score.TryGetDouble(out double value) && double.IsFinite(value)
                    && record.TryGetProperty("time", out JsonElement time) && time.ValueKind == JsonValueKind.Number && time.TryGetInt64(out long made)
                        ? new UserScore { score = value, time = made }
                        : new UserScore();
            }
            catch (InvalidOperationException)
            {
                return new UserScore();
            }
        }
    }
}
