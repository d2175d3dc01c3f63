namespace Plinthwick.Desktop;

/// <summary>A mistake on the command line. The message is a plain sentence that names the option.</summary>
public sealed class OptionException(string message) : Exception(message);
