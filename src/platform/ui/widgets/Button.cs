namespace Plinthwick.Platform;

public class Button : Selectable, IClickHandler, ISubmitHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Its window's main button, which Enter and a gamepad's A press while nothing covers it.</summary>
    public bool IsMain { get; set; }

    public void OnClick(PointerEvent at) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable) Clicked.Raise();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Current.Ui.Keyboard.Buttons.Add(this);
    }

    protected override void OnDisabled() => Engine.Current.Ui.Keyboard.Buttons.Remove(this);
}
