using System.Globalization;

namespace Plinthwick;

/// <summary>How the level screens write times and numbers, in the player's culture.</summary>
internal static class Shown
{
    /// <summary>Minutes within the hour, a colon and two-digit seconds.</summary>
    public static string Time(TimeSpan value) => string.Format(CultureInfo.CurrentCulture, "{0:m\\:ss}", value);

    public static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>Up to seven significant digits, never rounded to a whole number.</summary>
    public static string Number(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}

/// <summary>The level screens' own shorthands.</summary>
internal static class ScreenParts
{
    /// <summary>Every part of a screen sits on an interface rectangle.</summary>
    public static RectTransform RectOf(this Component part) => (RectTransform)part.Transform;
}
