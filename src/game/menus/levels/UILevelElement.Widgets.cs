namespace Plinthwick;

/// <summary>Each setter writes only to a widget that is there; a row setter also shows its row.</summary>
public sealed partial class UILevelElement
{
    public void SetCarrierFrontName(string text) => textCarrierFrontName?.Text = text;

    public void SetCarrierFrontDescription(int id, string text) => SetRow(textCarrierFrontDescriptions, id, text);

    public void SetCarrierBackName(string text) => textCarrierBackName?.Text = text;

    public void SetReward(string text) => textReward?.Text = text;

    public void SetSprite(bool value) => imageChallenge?.SceneObject.IsActive = value;

    public void SetSprite(Enums.ChallengesType value)
    {
        if (imageChallenge is null) return;
        SetSprite(true);
        if (UILevelsMono.main?.challengesSprites.TryGetValue(value, out Sprite? picture) == true) imageChallenge.Sprite = picture;
    }

    public void SetChallengeFrontName(string text) => textChallengeFrontName?.Text = text;

    public void SetChallengeFrontDescriptions(int id, string text) => SetRow(textChallengeFrontDescriptions, id, text);

    public void SetChallengeBackName(string text) => textChallengeBackName?.Text = text;

    /// <summary>A challenge that is not live yet shows the locked panel and says so, instead of its play button.</summary>
    public void SetCommingSoon(bool value)
    {
        panelPlay?.IsActive = !value;
        panelLocked?.IsActive = value;
        textCommingSoon?.SceneObject.IsActive = value;
    }

    private static void SetRow(TextCollection rows, int id, string text)
    {
        if (id < 0 || id >= rows.Count || rows[id] is not { } row) return;
        row.Text = text;
        row.SceneObject.IsActive = true;
    }

    private static void HideRows(TextCollection rows)
    {
        foreach (Label? row in rows) row?.SceneObject.IsActive = false;
    }
}
