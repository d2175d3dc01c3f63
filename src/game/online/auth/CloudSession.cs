using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinthwick.Firebase.Auth;

/// <summary>A sign-in as kept: the issuing services' address, the user, the token and the providers the user came by.</summary>
internal sealed record CloudSession(string Address, string UserId, string Token, string[] Providers)
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <returns>None for "" or anything that is not a whole session.</returns>
    public static CloudSession? FromJson(string json)
    {
        if (json.Length == 0) return null;
        try
        {
            return JsonSerializer.Deserialize<CloudSession>(json, Format) is { Address: not null, UserId.Length: > 0, Token.Length: > 0, Providers: not null } session ? session : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The sign-in answer {"userId": "...", "token": "...", "created": ...}; none when either is missing.</summary>
    public static CloudSession? FromAnswer(string json, string address, string providerId)
    {
        try
        {
            SignInAnswer? answer = JsonSerializer.Deserialize<SignInAnswer>(json);
            return answer is { UserId.Length: > 0, Token.Length: > 0 } ? new CloudSession(address, answer.UserId, answer.Token, [providerId]) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record SignInAnswer([property: JsonPropertyName("userId")] string? UserId, [property: JsonPropertyName("token")] string? Token);
}
