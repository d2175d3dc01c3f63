using System.Runtime.CompilerServices;

namespace Plinthwick;

/// <summary>How the driving options' widgets show a choice, and the wiring that the radio-style options share.</summary>
internal static class OptionLook
{
    private static readonly Color Accent = new(0f, 1f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>The chosen option's panel is opaque and its icon cyan; the others are dimmed.</summary>
    public static void Light(CanvasGroup? panel, Image? image, bool active)
    {
        panel?.Alpha = active ? 1f : 0.5f;
        image?.Color = active ? Accent : Color.White;
    }

    /// <summary>An assistant's line: "ON" in green or "OFF" in red, its name cyan while on, the line dimmed while off.</summary>
    public static void Status(Label? status, Label? name, CanvasGroup? canvas, bool on)
    {
        if (status is not null) (status.Text, status.Color) = on ? ("ON", Green) : ("OFF", Red);
        name?.Color = on ? Accent : Color.White;
        canvas?.Alpha = on ? 1f : 0.5f;
    }

    /// <summary>
    /// Turns on the toggle of the saved choice and the others off, adds a listener to each that passes its changes to
    /// <paramref name="change"/>, then applies every option in order with its state. Other listeners stay; the one added by an
    /// earlier set-up is taken off first, so a panel set up again each session answers once.
    /// </summary>
    public static void Choose<T>(ReadOnlySpan<(T Value, UI.Toggle? Toggle)> options, T saved, Action<T, bool> change)
        where T : struct, Enum
    {
        foreach ((T value, UI.Toggle? toggle) in options) toggle?.isOn = EqualityComparer<T>.Default.Equals(value, saved);
        foreach ((T value, UI.Toggle? toggle) in options)
        {
            if (toggle is null) continue;
            if (Wired.TryGetValue(toggle, out Action<bool>? earlier)) toggle.onValueChanged.Remove(earlier);
            Action<bool> listener = on => change(value, on);
            toggle.onValueChanged.Add(listener);
            Wired.AddOrUpdate(toggle, listener);
        }

        foreach ((T value, UI.Toggle? toggle) in options) change(value, toggle?.isOn ?? false);
    }

    private static readonly ConditionalWeakTable<UI.Toggle, Action<bool>> Wired = [];
}
