namespace Plinthwick.Platform;

/// <summary>One line of text that the player types. Tags in it show as typed.</summary>
public sealed class InputField : Selectable, ITextHandler, IDragHandler
{
    private const double BlinkSeconds = 1.06;

    private readonly TextEditor _editor = new();
    private double _lastTouched;

    [Stored]
    private string _text = "";

    /// <summary>Text set from code is held to <see cref="Content"/> and <see cref="CharacterLimit"/> as well.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value == _text) return;
            _editor.Load("");
            _editor.Insert(value, Content, CharacterLimit);
            Commit();
        }
    }

    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    public TextContent Content { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Null for the colour of the text. The selection is a fainter shade of it.</summary>
    public Color? CaretColor { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised whenever the field loses the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public bool IsFocused => Ui.Focused == this;

    bool IDragHandler.DragsAtOnce => true;

    private static bool Selects => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    // Some systems report AltGr, which types letters, as Control with the right Alt.
    private static bool Commands =>
        (IsDown(Key.LeftControl) || IsDown(Key.RightControl) || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand)) && !IsDown(Key.RightAlt);

    /// <summary>Takes the keyboard, with all the text selected.</summary>
    public void Focus()
    {
        Ui.Focused = this;
        _editor.SelectAll();
    }

    public override void OnPointerDown(PointerEvent at)
    {
        base.OnPointerDown(at);
        MoveCaret(at, Selects);
    }

    void IDragHandler.OnDrag(PointerEvent at) => MoveCaret(at, selects: true);

    void ITextHandler.OnFocusGained() => _lastTouched = Engine.Current.Host.RealTime;

    void ITextHandler.OnFocusLost() => EditEnded.Raise(_text);

    void ISubmitHandler.OnSubmit()
    {
        Ui.Focused = null;
        Submitted.Raise(_text);
    }

    void ITextHandler.OnTextInput(InputEvent input)
    {
        if (input.Text is { } typed) _editor.Insert(typed, Content, CharacterLimit);
        else Press(input.Key);
        Commit();
    }

    protected override void OnCreated() => _editor.Load(_text);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowMarks();
    }

    /// <summary>A quick chord can be over before the frame that handles it.</summary>
    private static bool IsDown(Key key) => Input.IsHeld(key) || Input.WasReleased(key);

    private void Press(Key key)
    {
        IHost host = Engine.Current.Host;
        switch (key)
        {
            case Key.Left or Key.Right: _editor.Step(key == Key.Left ? -1 : 1, byWord: Commands, Selects); break;
            case Key.Backspace or Key.Delete: _editor.Erase(key == Key.Backspace ? -1 : 1, byWord: Commands); break;
            case Key.Home: _editor.MoveTo(0, Selects); break;
            case Key.End: _editor.MoveTo(_text.Length, Selects); break;
            case Key.Escape: Ui.Focused = null; break;
            case Key.A when Commands: _editor.SelectAll(); break;
            case Key.V when Commands: _editor.Insert(host.Clipboard, Content, CharacterLimit); break;
            case Key.C or Key.X when Commands && _editor.HasSelection && Content != TextContent.Password:
                host.Clipboard = _editor.Selection;
                if (key == Key.X) _editor.Erase(1, byWord: false);
                break;
        }
    }

    private void MoveCaret(PointerEvent at, bool selects)
    {
        _editor.MoveTo(TextLabel.IndexAt(at.Position), selects);
        _lastTouched = Engine.Current.Host.RealTime;
    }

    private void Commit()
    {
        if (IsRunning) _lastTouched = Engine.Current.Host.RealTime;
        if (_editor.Text == _text) return;
        _text = _editor.Text;
        if (IsRunning) Show();
        Changed.Raise(_text);
    }

    private void Show()
    {
        TextLabel.Text = Content == TextContent.Password ? new string('•', _text.Length) : _text;
        Placeholder?.Enabled = _text == "";
        ShowMarks();
    }

    private void ShowMarks()
    {
        Color color = CaretColor ?? TextLabel.Color;
        bool isLit = (Engine.Current.Host.RealTime - _lastTouched) % BlinkSeconds < BlinkSeconds / 2;
        TextLabel.Mark(IsFocused ? new FieldMarks(_editor.Caret, _editor.Anchor, isLit ? color : Color.Clear, color.WithAlpha(0.35f)) : default);
    }
}
