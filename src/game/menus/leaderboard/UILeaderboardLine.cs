namespace Plinthwick;

/// <summary>One row of a leaderboard table: place, nickname and score. The nickname is a plain text widget.</summary>
public sealed class UILeaderboardLine : Component
{
    public Label? textField1;

    /// <summary>Shows what players typed literally: their tags never take effect.</summary>
    public Label? textField2;

    public Label? textField3;
    public KitGroup? group;

    /// <summary>The row comes on at once and fades in on the next frame.</summary>
    public void SetFields(params string[] texts)
    {
        SetActive(true);
        EventManager.InvokeInNextFrame(() => this.IfAlive()?.Show());
        Write(textField1, texts, 0);
        Write(textField2, texts, 1);
        Write(textField3, texts, 2);
    }

    public void SetActive(bool value) => SceneObject.IsActive = value;

    public void Show() => group?.Show();

    private static void Write(Label? field, string[] texts, int index)
    {
        if (index < texts.Length) field?.Text = texts[index];
    }
}
