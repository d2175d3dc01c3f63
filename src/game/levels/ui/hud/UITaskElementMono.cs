namespace Plinthwick;

/// <summary>Holds one task tile in the scene.</summary>
public sealed class UITaskElementMono : Component
{
    public UITaskElement task = new();

    public UITaskElement Value => task;
}
