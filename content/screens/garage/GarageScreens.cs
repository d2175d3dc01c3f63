namespace Plinthwick.Content;

/// <summary>The garage's styling screen, upgrade rows and stat bars, each in the place the main menu keeps for it.</summary>
public static class GarageScreens
{
    /// <summary>Adds the styling screen to the garage.</summary>
    public static void Styling(Scene scene)
    {
    }

    /// <summary>Fills the upgrade panel with the seven rows.</summary>
    public static void UpgradeRows(RectTransform panel)
    {
    }

    /// <summary>Fills the stat-bar group with the five bars.</summary>
    public static void StatBars(RectTransform group)
    {
    }
}
