namespace Plinthwick.Desktop;

/// <summary>This computer cannot show the game. The message is a plain sentence, fit to show the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);
