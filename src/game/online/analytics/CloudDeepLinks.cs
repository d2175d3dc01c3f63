namespace Plinthwick.Firebase;

/// <summary>Links that opened the game. The desktop build is never opened by one, so nothing raises the event yet.</summary>
public static class CloudDeepLinks
{
    public static event EventHandler<ReceivedDynamicLinkEventArgs>? DynamicLinkReceived;

    internal static void Receive(Uri link) => DynamicLinkReceived?.Invoke(null, new ReceivedDynamicLinkEventArgs(new ReceivedDynamicLink(link)));
}

public sealed record ReceivedDynamicLink(Uri Url);

public sealed class ReceivedDynamicLinkEventArgs(ReceivedDynamicLink link) : EventArgs
{
    public ReceivedDynamicLink ReceivedDynamicLink { get; } = link;
}
