namespace Plinthwick.Platform;

/// <summary>The game cannot keep its saves where it was told to. The message is one line, fit to show the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
