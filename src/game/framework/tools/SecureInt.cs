namespace Plinthwick;

/// <summary>
/// An int kept encoded in memory, so that a memory editor cannot find a price or a reward by its value. It reads and writes
/// as a plain int.
/// </summary>
public struct SecureInt : IEquatable<SecureInt>
{
    public int m_bits;

    public SecureInt(int value) => m_bits = Scramble.Encode(value);

    public readonly int Value => Scramble.Decode(m_bits);

    public static implicit operator int(SecureInt secure) => secure.Value;

    public static implicit operator SecureInt(int value) => new(value);

    public readonly bool Equals(SecureInt other) => m_bits == other.m_bits;

    public override readonly bool Equals(object? obj) => obj is SecureInt other && Equals(other);

    public override readonly int GetHashCode() => m_bits;

    public override readonly string ToString() => Value.ToString(System.Globalization.CultureInfo.CurrentCulture);

    public static bool operator ==(SecureInt left, SecureInt right) => left.Equals(right);

    public static bool operator !=(SecureInt left, SecureInt right) => !left.Equals(right);
}

/// <summary>A float kept encoded in memory, like <see cref="SecureInt"/>.</summary>
public struct SecureFloat : IEquatable<SecureFloat>
{
    public int m_bits;

    public SecureFloat(float value) => m_bits = Scramble.Encode(BitConverter.SingleToInt32Bits(value));

    public readonly float Value => BitConverter.Int32BitsToSingle(Scramble.Decode(m_bits));

    public static implicit operator float(SecureFloat secure) => secure.Value;

    public static implicit operator SecureFloat(float value) => new(value);

    public readonly bool Equals(SecureFloat other) => m_bits == other.m_bits;

    public override readonly bool Equals(object? obj) => obj is SecureFloat other && Equals(other);

    public override readonly int GetHashCode() => m_bits;

    public override readonly string ToString() => Value.ToString(System.Globalization.CultureInfo.CurrentCulture);

    public static bool operator ==(SecureFloat left, SecureFloat right) => left.Equals(right);

    public static bool operator !=(SecureFloat left, SecureFloat right) => !left.Equals(right);
}

/// <summary>A bijection of the 32-bit values that keeps 0 at 0, so that a default value still reads as zero.</summary>
internal static class Scramble
{
    private const uint Factor = 0x9E37_79B1;
    private static readonly uint Inverse = InverseOf(Factor);

    public static int Encode(int value) => (int)System.Numerics.BitOperations.RotateLeft((uint)value * Factor, 13);

    public static int Decode(int bits) => (int)(System.Numerics.BitOperations.RotateRight((uint)bits, 13) * Inverse);

    // Newton's iteration doubles the correct low bits each round: five rounds cover 32 from the 3 an odd number starts with.
    private static uint InverseOf(uint odd)
    {
        uint inverse = odd;
        for (int round = 0; round < 5; round++) inverse *= 2 - odd * inverse;
        return inverse;
    }
}
