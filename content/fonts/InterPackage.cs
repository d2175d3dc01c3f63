using System.Reflection;
using System.Runtime.Loader;

namespace Plinthwick.Content;

/// <summary>Takes font files out of the assembly that the typeface's package keeps them in.</summary>
internal static class InterPackage
{
    private static readonly Assembly Carrier = new AssemblyLoadContext(nameof(InterPackage))
        .LoadFromStream(typeof(InterPackage).Assembly.GetManifestResourceStream(nameof(InterPackage))!);

    /// <summary>The archive is the length of its index, a version, a count, a path, offset and size for each file, then the data.</summary>
    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(Carrier.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName) continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new ContentException($"The typeface's package has no {fileName}.");
    }
}
