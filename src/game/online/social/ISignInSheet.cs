namespace Plinthwick.Social;

/// <summary>
/// The social login kit's own screen: it asks for an account name and a password. The kit opens it, and keeps it up while
/// the sign-in runs, so that a refusal can say why on it.
/// </summary>
public interface ISignInSheet
{
    /// <param name="submit">The name and the password the player entered; the sheet then waits for an outcome.</param>
    /// <param name="cancel">The player closed the sheet; it is already closed.</param>
    void Open(Action<string, string> submit, Action cancel);

    /// <summary>The sign-in went through: the sheet closes.</summary>
    void Succeed();

    /// <summary>The sign-in was refused or failed: the sheet stays and says why, and the player may try again.</summary>
    void Fail(string reason);
}
