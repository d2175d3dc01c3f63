namespace Plinthwick;

/// <summary>
/// Where both house networks show their ads: a full-screen card over the game. While it is up it takes every key and
/// pointer and holds game time; an interstitial closes at once, a rewarded one pays once it has been up for
/// <see cref="RewardSeconds"/> of real time, and closing it sooner pays nothing.
/// </summary>
public sealed partial class UIAdCard : Component
{
    public const float RewardSeconds = 5f;

    public const string EarnedText = "REWARD EARNED";

    public CanvasGroup? group;
    public RawImage? imagePicture;
    public Label? textBadge, textHeadline, textLine, textSponsor;
    public Button? btnClose;
    public Label? textClose;

    /// <summary>The rewarded card's countdown: a ring that fills, the seconds left inside it, and the words once it is full.</summary>
    public SceneObject? groupCountdown;
    public Image? imageRing;
    public Label? textSeconds, textEarned;
    public Image? imageEarned;

    public HouseCardCollection cards = new();

    private Action? _earned, _closed;
    private InputHold? _hold;
    private TimeHold? _time;

    /// <summary>The field being typed in when the card came, say a nickname: it gets the caret back when the card goes.</summary>
    private ITextHandler? _typing;
    private float _shown;
    private bool _isEarned;

    public enum Kind
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    public static UIAdCard? main => Singleton<UIAdCard>.Main;

    public bool IsOpen => _hold is not null;

    public Kind kind { get; private set; }

    /// <summary>The card now up, or last up.</summary>
    public HouseCard? card { get; private set; }

    /// <summary>False when a card is up already, or this screen cannot show one; the caller then reports the ad closed.</summary>
    /// <param name="earned">Runs once, when a rewarded card has been up for its whole run.</param>
    /// <param name="closed">Runs once, when the card goes.</param>
    public bool Open(Kind kind, Action earned, Action closed)
    {
        if (IsOpen || !IsRunning || cards.Count == 0) return false;
        (this.kind, _earned, _closed, _shown, _isEarned) = (kind, earned, closed, 0f, false);
        card = cards[Chance.Index(cards.Count)];
        Fill(card);
        _hold = InputHold.Take();
        (_typing, Ui.Focused) = (Ui.Focused, null);
        _time = TimeHold.Take();
        group?.Alpha = 1f;
        group?.Interactable = group.BlocksPointer = true;
        Refresh();
        return true;
    }

    /// <summary>The player's close: before the reward, a rewarded card pays nothing.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        _hold!.Dispose();
        _hold = null;
        _time?.Dispose();
        _time = null;
        group?.Alpha = 0f;
        group?.Interactable = group.BlocksPointer = false;

        // The keyboard refuses a field that has gone or been switched off meanwhile.
        (Ui.Focused, _typing) = (_typing, null);
        Action? closed = _closed;
        (_earned, _closed) = (null, null);
        closed?.Invoke();
    }

    protected override void OnCreated()
    {
        if (!Singleton<UIAdCard>.Register(this)) return;
        group?.Alpha = 0f;
        group?.Interactable = group.BlocksPointer = false;
    }

    protected override void OnFirstRun() => btnClose?.Clicked.Bind(Close);

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        if (_hold!.WasReleased(Key.Escape) || _hold.WasReleased(GamepadButton.B) || _hold.WasReleased(GamepadButton.Start))
        {
            Close();
            return;
        }

        _shown += Time.UnscaledDelta;
        if (kind == Kind.Rewarded && !_isEarned && _shown >= RewardSeconds)
        {
            _isEarned = true;
            Action? earned = _earned;
            _earned = null;
            earned?.Invoke();
        }

        Refresh();
    }

    /// <summary>A scene change under the card gives the game back its input and time, and the network its closed card.</summary>
    protected override void OnDisabled() => Close();

    private void Fill(HouseCard shown)
    {
        imagePicture?.Texture = shown.m_picture;
        imagePicture?.Uv = shown.m_pictureArea;
        textBadge?.Text = shown.m_badge;
        textHeadline?.Text = shown.m_headline;
        // Put in by hand: a line is the card's words, and a stray brace in them must not stop the card.
        textLine?.Text = shown.m_line.Replace("{0}", shown.m_amount.ToString(), StringComparison.Ordinal);
    }

    private void Refresh()
    {
        bool waiting = kind == Kind.Rewarded && !_isEarned;
        groupCountdown?.IsActive = kind == Kind.Rewarded;
        imageRing?.FillAmount = kind == Kind.Rewarded ? Math.Min(_shown / RewardSeconds, 1f) : 0f;
        textSeconds?.Text = waiting ? ((int)MathF.Ceiling(RewardSeconds - _shown)).ToString(System.Globalization.CultureInfo.CurrentCulture) : "";
        textEarned?.Text = kind == Kind.Rewarded && _isEarned ? EarnedText : "";
        textSeconds?.SceneObject.IsActive = waiting;
        textEarned?.SceneObject.IsActive = !waiting;
        imageEarned?.SceneObject.IsActive = !waiting;
        textClose?.Text = waiting ? "SKIP, NO REWARD" : kind == Kind.Rewarded ? "COLLECT" : "CLOSE";
        btnClose?.IsMain = !waiting;
    }
}
