/*
 * Converts the type, link and unit tables to bytes and back. ToBytes and Parse must handle the
 * same fields in the same order, because nothing in the stream names them. Parse checks the
 * signature and hash before reading a table and leaves each unit packed; Unit.Unpack expands one
 * on request.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Plinthwick.Platform;

/// <summary>
/// The bundle format: a signature, a SHA-256 of the rest, three tables, and the units, each packed by itself so that
/// taking one level out of a bundle unpacks only that level.
/// </summary>
/// <param name="Links">What the units refer to outside themselves.</param>
internal sealed record BundleFile(BundleFile.TypeName[] Types, BundleFile.Link[] Links, BundleFile.Unit[] Units)
{
    /// <summary>
    /// 268,435,456 bytes: the most that a stored length can make Unpack allocate.
    /// </summary>
    private const int LargestUnit = 256 << 20;
    /// <summary>
    /// 4 + 32 = 36, the offset of the first hashed byte; the signature and the hash itself are not
    /// covered.
    /// </summary>
    private const int HashedFrom = 4 + SHA256.HashSizeInBytes;

    private static ReadOnlySpan<byte> Signature => "PWB1"u8;

    public static BundleFile Parse(byte[] bytes)
    {
        // The length test comes first because the slices below need at least 36 bytes.
        if (bytes.Length < HashedFrom || !bytes.AsSpan().StartsWith(Signature)) throw new InvalidDataException("it is not a bundle file");
        if (!bytes.AsSpan(Signature.Length..HashedFrom).SequenceEqual(SHA256.HashData(bytes.AsSpan(HashedFrom))))
        {
            throw new InvalidDataException("its checksum does not match");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = HashedFrom });
        // Arguments are evaluated left to right, so the tables and their fields are read in the
        // order ToBytes wrote them.
        return new BundleFile(
            Table(() => new TypeName(reader.ReadString(), reader.ReadUInt32())),
            Table(() => new Link(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32())),
            Table(() => new Unit(reader.ReadString(), reader.ReadBoolean(), reader.ReadInt32(), Slice(reader.ReadInt32()))));

        T[] Table<T>(Func<T> readRow)
        {
            List<T> rows = [];
            for (int left = reader.ReadInt32(); left > 0; left--) rows.Add(readRow());
            return [.. rows];
        }

        ReadOnlyMemory<byte> Slice(int length)
        {
            // A view into the input array, not a copy, so that array must stay unchanged while the
            // units are in use. The reader does not see these bytes, so its position is moved past
            // them by hand.
            ReadOnlyMemory<byte> slice = bytes.AsMemory((int)reader.BaseStream.Position, length);
            reader.BaseStream.Position += length;
            return slice;
        }
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        // Holds the hash's place until the rest is written.
        writer.Write(new byte[SHA256.HashSizeInBytes]);

        writer.Write(Types.Length);
        foreach (TypeName type in Types)
        {
            writer.Write(type.FullName);
            writer.Write(type.Fingerprint);
        }

        writer.Write(Links.Length);
        foreach (Link link in Links)
        {
            writer.Write(link.Resource);
            writer.Write(link.Unit);
            writer.Write(link.Node);
        }

        writer.Write(Units.Length);
        foreach (Unit unit in Units)
        {
            writer.Write(unit.Path);
            writer.Write(unit.IsScene);
            // The unpacked size, which Unpack needs for its buffer; the packed size follows.
            writer.Write(unit.Length);
            writer.Write(unit.Packed.Length);
            writer.Write(unit.Packed.Span);
        }

        byte[] bytes = stream.ToArray();
        // Overwrites the 32 zero bytes at offset 4, once everything from offset 36 on is final.
        SHA256.HashData(bytes.AsSpan(HashedFrom), bytes.AsSpan(Signature.Length));
        return bytes;
    }

    internal readonly record struct TypeName(string FullName, uint Fingerprint);

    /// <summary>A built-in resource by its path or, when that is empty, a node of one of this bundle's units.</summary>
    internal readonly record struct Link(string Resource, int Unit, int Node);

    /// <param name="Path">Empty for a unit that is only here because another one refers to it.</param>
    internal readonly record struct Unit(string Path, bool IsScene, int Length, ReadOnlyMemory<byte> Packed)
    {
        public static Unit Pack(string path, bool isScene, byte[] plain)
        {
            // Sized for the worst case, as packing can make small or dense data longer.
            byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(plain.Length)];
            return BrotliEncoder.TryCompress(plain, packed, out int written, quality: 2, window: 22)
                ? new Unit(path, isScene, plain.Length, packed.AsMemory(0, written))
                : throw new ContentException($"\"{path}\" could not be packed.");
        }

        public MemoryStream Unpack()
        {
            // A length outside the range is clamped, then fails the comparison with the bytes
            // written: -1 gives an empty buffer, and written is never -1.
            byte[] plain = new byte[Math.Clamp(Length, 0, LargestUnit)];
            return BrotliDecoder.TryDecompress(Packed.Span, plain, out int written) && written == Length
                ? new MemoryStream(plain)
                : throw new InvalidDataException("an entry cannot be unpacked");
        }
    }
}
