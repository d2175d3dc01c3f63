using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Plinthwick.Cloud;

/// <summary>Passwords, tokens and ids: drawn from the system's secure generator, and passwords and tokens kept only as hashes.</summary>
internal static class Secrets
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int TokenBytes = 32;
    private const int IdBytes = 16;
    private const string Bearer = "Bearer ";

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    /// <summary>Random, so that an id tells nothing of the name behind it.</summary>
    public static string NewUserId() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(IdBytes));

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    public static byte[] HashPassword(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);

    public static bool IsPassword(string password, byte[] salt, int iterations, byte[] hash) =>
        CryptographicOperations.FixedTimeEquals(HashPassword(password, salt, iterations), hash);

    /// <summary>The token is random and long, so one fast hash is enough to make a stolen table useless.</summary>
    public static byte[] HashToken(string token) => SHA256.HashData(Encoding.ASCII.GetBytes(token));

    /// <returns>The token of a header "Bearer token" in the shape we issue, or null.</returns>
    public static string? TokenOf(string authorization) =>
        authorization.StartsWith(Bearer, StringComparison.Ordinal) && authorization[Bearer.Length..] is { } token
        && token.Length == Base64Url.GetEncodedLength(TokenBytes) && Base64Url.IsValid(token)
            ? token
            : null;
}
