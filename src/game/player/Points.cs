/*
 * Pairs a currency with a whole-number value and gives the pair arithmetic, equality and display
 * text. Addition and subtraction pass through Combine, which refuses mixed currencies, while
 * scaling by a number keeps the currency of the operand. The arithmetic returns a new amount and
 * leaves its operands unchanged.
 */
using System.Globalization;

namespace Plinthwick;

/// <summary>An amount of one currency: every price and reward of the game.</summary>
public struct Points(Core.Enums.Currency currency, int value) : IEquatable<Points>
{
    public Core.Enums.Currency m_currency = currency;
    /// <summary>
    /// An int converts to SecureInt on assignment and back to int in Value, so the code below works
    /// on plain ints.
    /// </summary>
    public SecureInt m_value = value;

    public readonly Core.Enums.Currency Currency => m_currency;

    public readonly int Value => m_value;

    /// <summary>
    /// The sum is computed before Combine compares the currencies; on a mismatch it is simply
    /// discarded.
    /// </summary>
    public static Points operator +(Points left, Points right) =>
        Combine(left, right, left.Value + right.Value, "Points with different currencies cannot use addition operator.");

    public static Points operator -(Points left, Points right) =>
        Combine(left, right, left.Value - right.Value, "Points with different currencies cannot use subtraction operator.");

    public static Points operator *(Points points, int factor) => new(points.Currency, points.Value * factor);

    /// <summary>The quotient is truncated toward zero.</summary>
    public static Points operator /(Points points, int divisor) => new(points.Currency, points.Value / divisor);

    /// <summary>The product is truncated toward zero.</summary>
    public static Points operator *(Points points, float factor) => new(points.Currency, (int)(points.Value * factor));

    /// <inheritdoc cref="op_Multiply(Points, float)"/>
    public static Points operator /(Points points, float divisor) => new(points.Currency, (int)(points.Value / divisor));

    public static bool operator ==(Points left, Points right) => left.Equals(right);

    public static bool operator !=(Points left, Points right) => !left.Equals(right);

    public readonly override string ToString() => ToString("{0:N0}");

    /// <summary>Cash and coins carry their icon and colour; experience is the bare number.</summary>
    /// <param name="format">A composite format with the placeholder {0}.</param>
    public readonly string ToString(string format) => string.Format(CultureInfo.CurrentCulture, Currency switch
    {
        Core.Enums.Currency.Cash => "<sprite=1><color=#E3FFABFF>" + format + "</color>",
        Core.Enums.Currency.Coins => "<sprite=0><color=#FFBE3CFF>" + format + "</color>",
        _ => format,
    }, Value);

    public readonly bool Equals(Points other) => Currency == other.Currency && Value == other.Value;

    public readonly override bool Equals(object? obj) => obj is Points other && Equals(other);

    /// <summary>
    /// Built from the same two values that Equals compares, so equal amounts give equal hashes; a
    /// field added to one must join the other.
    /// </summary>
    public readonly override int GetHashCode() => HashCode.Combine(Currency, Value);

    private static Points Combine(Points left, Points right, int value, string mismatch)
    {
        if (left.Currency == right.Currency) return new Points(left.Currency, value);
        // A mismatch does not throw: 300 cash plus 5 coins logs the message and yields 0 cash.
        Log.Error(mismatch);
        return new Points(Core.Enums.Currency.Cash, 0);
    }
}
