namespace Plinthwick.Platform;

/// <summary>Content that cannot be baked or loaded. The message is a plain sentence that names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
