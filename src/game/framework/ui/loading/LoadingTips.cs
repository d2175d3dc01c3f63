namespace Plinthwick;

/// <summary>The tip line of the loading screen: a new random tip each time the screen shows.</summary>
public sealed class LoadingTips : Component
{
    [Transient]
    public Label? text;

    public static LoadingTips? main => Singleton<LoadingTips>.Main;

    /// <summary>With no tips authored the line keeps what it shows.</summary>
    public static void UpdateTip()
    {
        if (main is null || GameSettingsObject.main is null) return;
        GameSettings.Classes.Start.TipsCollection tips = GameSettings.start.m_tips;
        if (tips.Count > 0) SetTip(tips[Chance.Index(tips.Count)]);
    }

    public static void SetTip(string value) => main?.text.IfAlive()?.Text = value;

    protected override void OnCreated() => Singleton<LoadingTips>.Register(this, wholeObject: false);

    protected override void OnFirstRun()
    {
        text = Get<Label>();
        UpdateTip();
    }
}
