namespace Plinthwick.Content;

/// <summary>The garage's own screens, which the "Menu" scene takes in at the places it has for them.</summary>
public static class GarageScreens
{
    /// <summary>Adds the styling screen to the garage.</summary>
    public static void Styling(Scene scene) => StylingScreen.AddTo(scene);

    /// <summary>Fills the upgrade panel with the seven rows.</summary>
    public static void UpgradeRows(RectTransform panel) => UpgradeRowsPanel.Fill(panel);

    /// <summary>Fills the stat-bar group with the five bars.</summary>
    public static void StatBars(RectTransform group) => StatBarsGroup.Fill(group);
}
