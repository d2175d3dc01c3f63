namespace Plinthwick;

/// <summary>The player's identity, locally and in the online profile record.</summary>
public sealed partial class Profile
{
    public Auth m_auth = new();

    public Auth auth => m_auth;

    public sealed partial class Auth
    {
    }
}
