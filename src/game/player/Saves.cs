using System.Globalization;

namespace Plinthwick;

/// <summary>
/// Every value that outlives the process, each under a fixed key in the plain or the encrypted store. Nothing is kept in
/// memory here: a Load reads the store and a Save writes it, so one subsystem's change is seen by all at once. The keys,
/// stores and encodings are the save format: changing one loses the players' progress.
/// </summary>
public static partial class Saves
{
    /// <summary>The parts joined with "_": enumeration members by name, numbers in decimal.</summary>
    internal static string Key(string prefix, params ReadOnlySpan<object> parts)
    {
        var key = new System.Text.StringBuilder(prefix);
        foreach (object part in parts) key.Append('_').Append(Part(part));
        return key.ToString();
    }

    internal static string Part(object part) => part switch
    {
        // A value that is no member is written as its number, which is what an enumeration's own text gives.
        Enum member => member.ToString(),
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(part, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The 64-bit form: ticks and kind; a local date is kept as its instant, read back in the zone of that moment.</summary>
    internal static long ToBinary(DateTime date) => date.ToBinary();

    internal static DateTime FromBinary(long bits) => DateTime.FromBinary(bits);
}
