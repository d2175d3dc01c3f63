namespace Plinthwick;

/// <summary>The help buttons of a career level: back to the last checkpoint, on to the next, and five more seconds.</summary>
public sealed class UIHelpButtons : Component
{
    public Button? buttonCheckpointLast;
    public Button? buttonCheckpointNext;
    public Label? textCheckpointNextPrice;
    public Button? buttonPlusTime;
    public Label? textPlusTimePrice;

    public static UIHelpButtons? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show() { }

    public static void Hide() { }

    protected override void OnCreated() => main ??= this;
}
