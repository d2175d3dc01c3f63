using System.Globalization;

namespace Plinthwick;

/// <summary>The nickname window: asks for the name other players see, or makes one up.</summary>
public sealed class UIUsername : BlurredWindow
{
    public const int MaxLength = Profile.Auth.NickNameLength;

    private static readonly Color Refused = new(1f, 0f, 0f, 1f);

    public Button? buttonEnter;
    /// <summary>Limited to <see cref="MaxLength"/> characters.</summary>
    public InputField? inputField;

    public Button? buttonLater;
    public SceneObject? panelCurrency;
    public Button? btnBack;

    /// <summary>The field's highlight under the pointer. A refused empty name switches only that off: the outline stays drawn.</summary>
    public Selectable? transition;

    public static UIUsername? main => Singleton<UIUsername>.Main;

    /// <summary>From Player00000 to Player09999.</summary>
    public static string GetRandomUserName() => string.Format(CultureInfo.InvariantCulture, "Player{0:00000}", Chance.Index(10000));

    /// <param name="firstStart">Offers "later" and hides the balances.</param>
    public void Show(bool firstStart)
    {
        if (!Open()) return;
        panelCurrency?.IsActive = !firstStart;
        buttonLater?.SceneObject.IsActive = firstStart;
        inputField?.Text = GameSettings.database.profile.auth.userName;
    }

    /// <summary>The text as typed; an empty one is refused in place and nothing is saved.</summary>
    public void Enter()
    {
        string text = inputField?.Text ?? "";
        if (text == "")
        {
            if (transition is { } field) (field.HoverTint, field.PressedTint) = (field.NormalTint, field.NormalTint);
            if (inputField?.Placeholder is { } placeholder) (placeholder.Color, placeholder.Bold) = (Refused, true);
            return;
        }

        GameSettings.database.profile.auth.SetNickName(text, null);
        GameSettings.database.leaderboard.UpdateUIAll();
        Hide();
    }

    public void Later()
    {
        GameSettings.database.profile.auth.SetNickName(GetRandomUserName(), null);
        Hide();
    }

    public override void Show() => Show(false);

    /// <summary>While no provider choice was ever saved, the sign-in window follows in its first-start form.</summary>
    public override void Hide()
    {
        if (!Close()) return;
        UIProfileMono.main?.UpdateUsername();
        if (!Saves.Auth.IsAuthProvider()) UIAuth.main?.Show(firstStart: true);
    }

    protected override void OnCreated() => Singleton<UIUsername>.Register(this, wholeObject: false);

    protected override void OnFirstRun()
    {
        buttonEnter?.Clicked.Bind(Enter);
        buttonLater?.Clicked.Bind(Later);
        btnBack?.Clicked.Bind(Hide);
        inputField?.Submitted.Add(_ => Enter());
    }
}
