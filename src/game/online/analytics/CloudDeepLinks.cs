namespace Plinthwick.Firebase;

/// <summary>Links that opened the game. The desktop build is never opened by one, so nothing raises the event yet.</summary>
public static class CloudDeepLinks
{
    public static event EventHandler<LinkReceivedEventArgs>? LinkReceived;

    internal static void Receive(Uri link) => LinkReceived?.Invoke(null, new LinkReceivedEventArgs(link));
}

public sealed class LinkReceivedEventArgs(Uri url) : EventArgs
{
    public Uri Url { get; } = url;
}
