/*
 * Keeps one health value and one life count and mirrors them on the level's widget. Initialize
 * switches the state on, stores the two callbacks and refills, and the Remove and Reset methods
 * all go through SetHealth or SetLives. Both setters return early without a widget or while
 * inactive, so the widget must exist before Initialize for its values to take hold.
 */
using System.Globalization;

namespace Plinthwick;

/// <summary>
/// The car's health and lives in a level. The state is process-wide; the widget is the one the level's
/// <see cref="UIHealthMono"/> holds, and without it, as in the garage, nothing changes.
/// </summary>
public sealed class UIHealth
{
    public static bool active { get; set; }

    public static bool protection { get; set; }

    private static float health = 100f;
    private static int lives;
    private static Action? OnHealthEmpty;
    private static Action? OnHealthFull;

    public KitGroup? window;
    public float minValue;
    public float maxValue = 100f;
    public MaskValue? healthBar;
    public Label? textLives;

    public static float HealthValue => health;

    public static int LivesValue => lives;

    private static UIHealth? Widget => UIHealthMono.main?.Value;

    public static void Initialize(int maxLives, Action? onHealthEmpty, Action? onHealthFull)
    {
        // Lifted first, because SetHealth ignores every change under protection and the refill at
        // the end would be lost.
        protection = false;
        SetActive(true);
        SetLives(maxLives);
        (OnHealthEmpty, OnHealthFull) = (onHealthEmpty, onHealthFull);
        // Comes after the callbacks are stored, so with the default maximum of 100 this refill
        // already invokes onHealthFull.
        ResetHealth();
    }

    public static void SetActive(bool value)
    {
        active = value;
        Widget?.window.IfAlive()?.Hide();
    }

    public static void SetHealth(float value)
    {
        if (Widget is not { } widget || !active) return;
        if (protection)
        {
            Log.Info("Damage ignored. Health protection is enabled.");
            return;
        }

        health = Math.Clamp(value, widget.minValue, widget.maxValue);
        // The clamp returns its bounds exactly, so the equality tests hold: with the default
        // range, 30 minus 50 gives -20, stored as 0. A callback runs again on each further call
        // that ends on its value.
        if (health == 0f) OnHealthEmpty?.Invoke();
        if (health == 100f) OnHealthFull?.Invoke();
        widget.healthBar.IfAlive()?.SetValue(health / 100f, 0f);
        widget.window.IfAlive()?.Show();
    }

    public static void RemoveHealth(float value) => SetHealth(health - value);

    public static void ResetHealth() => SetHealth(100f);

    public static void SetLives(int value)
    {
        if (Widget is not { } widget || !active) return;
        lives = Math.Clamp(value, 0, 10);
        widget.textLives.IfAlive()?.Text = lives <= 1 ? "" : lives.ToString(CultureInfo.CurrentCulture);
        widget.window.IfAlive()?.Show();
    }

    public static void RemoveLives(int value) => SetLives(lives - value);

    public static void SetProtection(bool value) => protection = value;
}
