namespace Plinthwick.Cloud;

/// <summary>How a <see cref="CloudService"/> guards its accounts; the defaults are the ones to serve players with.</summary>
public sealed record CloudOptions
{
    /// <summary>
    /// PBKDF2-SHA256 rounds for a new password: some 0.3 s of one core, so that a stolen table is slow to guess through.
    /// Each account keeps the count it was made with, so raising it later spoils no password.
    /// </summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>The clock of the wrong-guess waits.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of a failure inside the services; the request it broke is answered 500.</summary>
    public Action<Exception>? OnFault { get; init; }
}
