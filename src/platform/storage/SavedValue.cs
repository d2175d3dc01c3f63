namespace Plinthwick.Platform;

/// <summary>The numbers are part of the save format.</summary>
internal enum SavedKind : byte
{
    Int = 1,
    Float = 2,
    String = 3,
    Long = 4,
    Bool = 5,
    Color = 6,
}

/// <summary>One saved value. A string is in <paramref name="Text"/>, anything else in <paramref name="Bits"/>.</summary>
internal readonly record struct SavedValue(SavedKind Kind, long Bits, string Text = "")
{
    public int Int => (int)Bits;

    public float Float => BitConverter.Int32BitsToSingle(Int);

    public static SavedValue Of(int value) => new(SavedKind.Int, value);

    public static SavedValue Of(float value) => new(SavedKind.Float, BitConverter.SingleToInt32Bits(value));

    public static SavedValue Of(string value) => new(SavedKind.String, 0, value);

    public static SavedValue Read(BinaryReader reader)
    {
        var kind = (SavedKind)reader.ReadByte();
        return kind == SavedKind.String ? Of(reader.ReadString()) : new SavedValue(kind, reader.ReadInt64());
    }

    public SavedValue? As(SavedKind kind) => Kind == kind ? this : null;

    // Written out, because the generated one fetches a comparer for each field on first use, and a frame that saves
    // nothing new must allocate nothing.
    public bool Equals(SavedValue other) => Kind == other.Kind && Bits == other.Bits && Text == other.Text;

    public override int GetHashCode() => HashCode.Combine((byte)Kind, Bits, Text);

    public void Write(BinaryWriter writer)
    {
        writer.Write((byte)Kind);
        if (Kind == SavedKind.String) writer.Write(Text);
        else writer.Write(Bits);
    }
}
