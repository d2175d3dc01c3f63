/*
 * Writes one task and its standing into the widgets of a tile. SetTask opens the window and sets
 * the text, while SetResult takes its colours from Look and remembers the result, so that a
 * repeated one has no effect.
 */
namespace Plinthwick;

/// <summary>One task tile: a header over a value, coloured by how the task stands.</summary>
public sealed class UITaskElement
{
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    public Label? text;
    public Image? imageLine;
    public Image? imageBackground;
    public ImageEffectsSplash? imageSplashActive;
    public KitGroup? window;

    /// <summary>
    /// Starts as StandBy, so a first SetResult with StandBy changes nothing and leaves the colours
    /// the widgets already have.
    /// </summary>
    [Transient]
    public Enums.LevelTaskResult result = Enums.LevelTaskResult.StandBy;

    /// <summary>The text colour and the background of each result; only a change of result flashes.</summary>
    public static (Color Text, Color Background) Look(Enums.LevelTaskResult value) => value switch
    {
        Enums.LevelTaskResult.Completed => (Cyan, new Color(0f, 1f, 1f, 0.5f)),
        Enums.LevelTaskResult.Failed => (Red, new Color(1f, 0f, 0f, 0.5f)),
        _ => (Color.White, new Color(1f, 1f, 1f, 0.5f)),
    };

    public void SetTask(string header, string value, bool isLast)
    {
        window.IfAlive()?.Show(true);
        text.IfAlive()?.Text = "<size=25>" + header + "</size>\n<size=45>" + value + "</size>";
        if (isLast) imageLine.IfAlive()?.SceneObject.IsActive = false;
    }

    public void SetResult(Enums.LevelTaskResult value)
    {
        if (value == result) return;
        result = value;
        (Color textColor, Color background) = Look(value);
        imageBackground.IfAlive()?.Color = background;
        text.IfAlive()?.Color = textColor;
        // Going back to StandBy recolours the tile without a flash. The flash takes the opaque
        // colour, not the half-transparent background from Look.
        if (value != Enums.LevelTaskResult.StandBy) imageSplashActive.IfAlive()?.Run(value == Enums.LevelTaskResult.Failed ? Red : Cyan, null);
    }
}
