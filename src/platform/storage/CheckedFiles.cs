using System.Security.Cryptography;

namespace Plinthwick.Platform;

/// <summary>Files that end in a checksum, and that get their name only once they are whole.</summary>
internal static class CheckedFiles
{
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    /// <returns>Null when the file is missing, or is damaged and has now been set aside.</returns>
    public static byte[]? ReadChecked(this ISaveFiles files, string name)
    {
        if (files.Read(name) is not { } bytes) return null;
        byte[] contents = bytes[..Math.Max(0, bytes.Length - ChecksumLength)];
        if (bytes.AsSpan(contents.Length).SequenceEqual(SHA256.HashData(contents))) return contents;

        files.Rename(name, $"{name}.damaged");
        Log.Warning($"{name} is damaged and was set aside as {name}.damaged. Going on from the last good copy, if there is one.");
        return null;
    }

    /// <param name="keepOldAs">Where the replaced file goes. Readers must look there too: for a moment it is the only one.</param>
    public static void WriteChecked(this ISaveFiles files, string name, byte[] contents, string? keepOldAs = null)
    {
        string unfinished = $"{name}.new";
        files.Write(unfinished, [.. contents, .. SHA256.HashData(contents)]);
        if (keepOldAs is not null) files.Rename(name, keepOldAs);
        files.Rename(unfinished, name);
    }
}
