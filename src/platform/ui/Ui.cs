namespace Plinthwick.Platform;

/// <summary>What the rest of the game asks of the screens. Positions are pixels from the bottom left corner.</summary>
public static class Ui
{
    /// <summary>The field that has the keyboard.</summary>
    public static ITextHandler? Focused
    {
        get => Engine.Current.Ui.Keyboard.Focused;
        set => Engine.Current.Ui.Keyboard.Focus(value);
    }

    /// <summary>While true, keys are letters and not commands.</summary>
    public static bool IsEnteringText => Focused is not null;

    /// <summary>The frontmost graphic that catches pointers there.</summary>
    public static Graphic? HitAt(Vector2 position) => Engine.Current.Ui.HitAt(position);

    /// <summary>True while the mouse or a finger is over a screen, or holds a press that began on one.</summary>
    public static bool HasPointer(int pointerId = InputEvent.Mouse) => Engine.Current.Ui.HasPointer(pointerId);
}
