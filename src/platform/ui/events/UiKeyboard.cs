namespace Plinthwick.Platform;

/// <summary>Hands keys to the field that has the focus, and lets Enter press a window's main button when none has.</summary>
internal sealed class UiKeyboard
{
    public ITextHandler? Focused { get; private set; }

    /// <summary>The ones that are running.</summary>
    public List<Button> Buttons { get; } = [];

    public void Focus(ITextHandler? field)
    {
        if (field is not Selectable { IsInteractable: true }) field = null;
        if (field == Focused) return;
        (ITextHandler? before, Focused) = (Focused, field);
        Engine.Current.Host.IsEnteringText = field is not null;
        if (before is not null) Guarded.Run(static to => to.OnFocusLost(), before);
        if (field is not null && field == Focused) Guarded.Run(static to => to.OnFocusGained(), field);
    }

    /// <summary>Takes the focus from a field that has been hidden or switched off.</summary>
    public void Refresh() => Focus(Focused);

    public void Handle(InputEvent input)
    {
        Refresh();
        if (input is { Kind: InputEventKind.KeyDown, Key: Key.Enter }
            or { Kind: InputEventKind.GamepadDown, GamepadButton: GamepadButton.A })
        {
            if ((Focused ?? (ISubmitHandler?)MainButton()) is { } target) Guarded.Run(static to => to.OnSubmit(), target);
        }
        else if (Focused is not null && input.Kind is InputEventKind.Text or InputEventKind.KeyDown or InputEventKind.KeyRepeat)
        {
            Guarded.Run(static state => state.Focused.OnTextInput(state.input), (Focused, input));
        }
    }

    /// <summary>Only one that a click on its middle would press too.</summary>
    private Button? MainButton() => Buttons.FindLast(static button =>
        button is { IsMain: true, IsInteractable: true }
        && Ui.HitAt(button.RectTransform.ScreenRect.Center) is { } hit
        && hit.Transform.IsUnder(button.Transform));
}
