namespace Plinthwick.Content;

/// <summary>The game's layers. The game finds them by these names.</summary>
public enum Layer
{
    Default,
    Car,
}
