namespace Plinthwick;

/// <summary>One task tile: a header over a value, coloured by how the task stands.</summary>
public sealed class UITaskElement
{
    public Label? text;
    public Image? imageLine;
    public Image? imageBackground;
    public ImageEffectsSplash? imageSplashActive;
    public KitGroup? window;

    [Transient]
    public Enums.LevelTaskResult result = Enums.LevelTaskResult.StandBy;
}
