namespace Plinthwick.Cloud;

/// <summary>Where the services may be reached, by the game and by the server alike.</summary>
public static class CloudAddress
{
    /// <summary>Plain http carries passwords and tokens in the open, so it is allowed only within this computer.</summary>
    public static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
