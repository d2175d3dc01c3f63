namespace Plinthwick.Platform;

/// <summary>Content that knows how much room it wants, in canvas units. Layouts ask every frame, so keep the answers.</summary>
public interface IPreferredSize
{
    /// <summary>With all the room in the world: for text, without wrapping.</summary>
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
