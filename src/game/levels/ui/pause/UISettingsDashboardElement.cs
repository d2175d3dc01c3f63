namespace Plinthwick;

/// <summary>One row of the pause menu's level information: a name and its value.</summary>
public sealed class UISettingsDashboardElement : Component
{
    public Label? textName;
    public Label? textValue;
}
