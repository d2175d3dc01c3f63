using Microsoft.Data.Sqlite;
using static Plinthwick.Cloud.CloudDatabase;

namespace Plinthwick.Cloud;

/// <summary>Who is asking: nobody, a signed-in player, or a token we never issued or have revoked.</summary>
internal readonly record struct Caller(string? User, bool IsForged = false)
{
    public static Caller Nobody => default;
    public static Caller Forged => new(null, IsForged: true);
}

/// <summary>
/// Accounts by name and password. The first sign-in with a name makes the account; later ones must give its password, and
/// each answers a new token. Only the tokens' hashes are kept, so the table alone signs nobody in.
/// </summary>
internal sealed class Accounts(CloudOptions options)
{
    private const int ShortestName = 3;
    private const int LongestName = 32;
    private const int ShortestPassword = 8;
    private const int LongestPassword = 128;

    private static readonly CloudResponse WrongPassword = Answers.Refuse(401, "That password is wrong.");

    public static Caller Identify(SqliteConnection connection, string? authorization)
    {
        if (authorization is null) return Caller.Nobody;
        if (Secrets.TokenOf(authorization) is not { } token) return Caller.Forged;
        using SqliteCommand command = Command(connection, "SELECT account FROM tokens WHERE hash = $hash", ("$hash", Secrets.HashToken(token)));
        return command.ExecuteScalar() is string user ? new Caller(user) : Caller.Forged;
    }

    public static CloudResponse SignOut(SqliteConnection connection, string? authorization) =>
        authorization is not null && Secrets.TokenOf(authorization) is { } token
        && Execute(connection, "DELETE FROM tokens WHERE hash = $hash", ("$hash", Secrets.HashToken(token))) == 1
            ? Answers.Ok(json =>
            {
                json.WriteStartObject();
                json.WriteEndObject();
            })
            : Answers.BadToken;

    public CloudResponse SignIn(SqliteConnection connection, string body)
    {
        if (JsonBodies.SignIn(body) is not var (name, password)) return Answers.Refuse(400, "A sign-in gives a name and a password.");
        if (name.Length is < ShortestName or > LongestName || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
        {
            return Answers.Refuse(400,
                $"An account name has {ShortestName} to {LongestName} letters, digits, dots, dashes or underscores.");
        }

        if (password.Length is < ShortestPassword or > LongestPassword)
            return Answers.Refuse(400, $"A password has {ShortestPassword} to {LongestPassword} characters.");

        if (Find(connection, name) is not { } account)
        {
            if (Create(connection, name, password) is { } made) return Welcome(connection, made, isNew: true);
            // Made by another request meanwhile: from here on it is an account like any other.
            account = Find(connection, name)!.Value;
        }

        if (TakeGuess(connection, account.Id) is { } wait) return TooManyGuesses(wait);
        if (!Secrets.IsPassword(password, account.Salt, account.Iterations, account.Hash)) return WrongPassword;
        Execute(connection, "UPDATE accounts SET wrong_guesses = 0, blocked_until = 0 WHERE id = $id", ("$id", account.Id));
        return Welcome(connection, account.Id, isNew: false);
    }

    private static (string Id, byte[] Salt, int Iterations, byte[] Hash)? Find(SqliteConnection connection, string name)
    {
        using SqliteCommand command = Command(connection, "SELECT id, salt, iterations, hash FROM accounts WHERE name = $name", ("$name", name));
        using SqliteDataReader reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), (byte[])reader[1], reader.GetInt32(2), (byte[])reader[3]) : null;
    }

    /// <returns>The new account's id, or null when the name was taken first.</returns>
    private string? Create(SqliteConnection connection, string name, string password)
    {
        byte[] salt = Secrets.NewSalt();
        byte[] hash = Secrets.HashPassword(password, salt, options.PasswordIterations);
        string id = Secrets.NewUserId();
        return Execute(connection, """
            INSERT INTO accounts (id, name, salt, hash, iterations) VALUES ($id, $name, $salt, $hash, $iterations)
            ON CONFLICT (name) DO NOTHING
            """, ("$id", id), ("$name", name), ("$salt", salt), ("$hash", hash), ("$iterations", options.PasswordIterations)) == 1 ? id : null;
    }

    /// <summary>
    /// Counts the guess as wrong before it is checked, in one turn of the database, so that guesses sent side by side cannot
    /// all slip in before the first of them sets the wait.
    /// </summary>
    /// <returns>How long the account is still closed to guesses, or null when this guess may be checked.</returns>
    private TimeSpan? TakeGuess(SqliteConnection connection, string id)
    {
        long now = options.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        using SqliteTransaction turn = connection.BeginTransaction();
        using SqliteCommand read = Command(connection, "SELECT wrong_guesses, blocked_until FROM accounts WHERE id = $id", ("$id", id));
        read.Transaction = turn;
        int wrong;
        long blockedUntil;
        using (SqliteDataReader reader = read.ExecuteReader())
        {
            reader.Read();
            (wrong, blockedUntil) = (reader.GetInt32(0), reader.GetInt64(1));
        }

        if (blockedUntil > now) return TimeSpan.FromMilliseconds(blockedUntil - now);
        long until = now + (long)GuessThrottle.WaitAfter(wrong + 1).TotalMilliseconds;
        using SqliteCommand count = Command(connection, "UPDATE accounts SET wrong_guesses = $wrong, blocked_until = $until WHERE id = $id",
            ("$wrong", wrong + 1), ("$until", until), ("$id", id));
        count.Transaction = turn;
        count.ExecuteNonQuery();
        turn.Commit();
        return null;
    }

    private static CloudResponse TooManyGuesses(TimeSpan wait)
    {
        int seconds = (int)Math.Ceiling(wait.TotalSeconds);
        return new CloudResponse(429, Answers.Json(json =>
        {
            json.WriteStartObject();
            json.WriteString("error", $"Too many wrong passwords. Try again in {seconds} {(seconds == 1 ? "second" : "seconds")}.");
            json.WriteNumber("retryAfter", seconds);
            json.WriteEndObject();
        }));
    }

    private static CloudResponse Welcome(SqliteConnection connection, string id, bool isNew)
    {
        string token = Secrets.NewToken();
        Execute(connection, "INSERT INTO tokens (hash, account) VALUES ($hash, $id)", ("$hash", Secrets.HashToken(token)), ("$id", id));
        return Answers.Ok(json =>
        {
            json.WriteStartObject();
            json.WriteString("userId", id);
            json.WriteString("token", token);
            json.WriteBoolean("created", isNew);
            json.WriteEndObject();
        });
    }
}
