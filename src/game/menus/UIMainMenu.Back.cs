namespace Plinthwick;

public sealed partial class UIMainMenu
{
    /// <summary>An open panel takes the back key first; the quit prompt never stacks on another box.</summary>
    public void CheckEscapeMain()
    {
        if (isModesOpen || isUpgradesOpen || Message.IsOpen()) return;
        Message.Show("GAME EXIT", "Are you sure you want to quit the game?", false, KitWindow.EscapeKeyAction.Hide,
            new Message.ActionValue(App.Quit, "YES"),
            new Message.ActionValue(null, "NO"));
    }

    public void CheckEscapeModes()
    {
        if (isModesOpen) SetModes(false, false);
    }

    public void CheckEscapeUpgrades()
    {
        if (isUpgradesOpen) SetUpgrades(false);
    }

    private void OnBack()
    {
        CheckEscapeMain();
        CheckEscapeModes();
        CheckEscapeUpgrades();
    }
}
