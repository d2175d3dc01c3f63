using Plinthwick.Social;

namespace Plinthwick;

/// <summary>
/// The login kit's sheet: an account name and a password, sent on "SIGN IN"; a name's first use makes the account. It stays
/// up while the sign-in runs, and after a refusal says why, so that the player can try again.
/// </summary>
public sealed class UISignInSheet : Component, ISignInSheet
{
    public KitWindow? window;
    public UIBlur? blur;
    public InputField? inputName;

    /// <summary>Shown as dots, and never copied out.</summary>
    public InputField? inputPassword;

    public Button? btnSignIn;
    public Button? btnClose;

    /// <summary>Why the last try failed, as the service said it: plain text.</summary>
    public Label? textReason;

    /// <summary>Shown while an answer is awaited.</summary>
    public SceneObject? panelBusy;

    private Action<string, string>? _submit;
    private Action? _cancel;

    public static UISignInSheet? main => Singleton<UISignInSheet>.Main;

    public bool IsBusy { get; private set; }

    public bool IsOpen => window?.IsOpen ?? false;

    /// <summary>A fresh sheet each time: the name stays, the password and the last reason go.</summary>
    public void Open(Action<string, string> submit, Action cancel)
    {
        (_submit, _cancel) = (submit, cancel);
        inputPassword?.Text = "";
        SetReason("");
        SetBusy(false);
        if (window is null) return;
        window.Show();
        blur?.RenderBlur(null);
        if (inputName is not null) (inputName.Text == "" ? inputName : inputPassword)?.Focus();
    }

    public void Submit()
    {
        if (IsBusy || !IsOpen || _submit is not { } submit) return;
        SetReason("");
        SetBusy(true);
        submit(inputName?.Text ?? "", inputPassword?.Text ?? "");
    }

    public void Succeed()
    {
        (_submit, _cancel) = (null, null);
        inputPassword?.Text = "";
        SetBusy(false);
        Close();
    }

    public void Fail(string reason)
    {
        SetBusy(false);
        SetReason(reason);
    }

    /// <summary>The player's own way out, also while waiting: the kit hears that the sign-in was called off.</summary>
    public void Cancel()
    {
        if (!IsOpen) return;
        Action? cancel = _cancel;
        (_submit, _cancel) = (null, null);
        inputPassword?.Text = "";
        SetBusy(false);
        Close();
        cancel?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Singleton<UISignInSheet>.Register(this, wholeObject: false)) SocialLoginSdk.sheet = this;
    }

    protected override void OnFirstRun()
    {
        btnSignIn?.Clicked.Bind(Submit);
        btnClose?.Clicked.Bind(Cancel);
        inputName?.Submitted.Add(_ => Submit());
        inputPassword?.Submitted.Add(_ => Submit());
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, Cancel);
    }

    private void Close()
    {
        if (window is null) return;
        window.Hide();
        blur?.StopBlur();
    }

    private void SetBusy(bool busy)
    {
        IsBusy = busy;
        panelBusy?.IsActive = busy;
        btnSignIn?.Interactable = !busy;
    }

    private void SetReason(string reason)
    {
        if (textReason is null) return;
        textReason.Text = reason;
        textReason.SceneObject.IsActive = reason != "";
    }
}
