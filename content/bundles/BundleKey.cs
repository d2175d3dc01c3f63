using System.Security.Cryptography;
using Plinthwick.Cryptography;

namespace Plinthwick.Content;

/// <summary>
/// The key the bundles are enciphered with. It comes from the build's setting or, without one, is made at random once and
/// kept beside the baked folder, so that later bakes reuse it. No key is ever committed.
/// </summary>
/// <param name="Size">How many bytes of the text's UTF-8 form the AES key: 16, 24 or 32.</param>
public sealed record BundleKey(string Text, int Size)
{
    public const string Setting = "PLINTHWICK_BUNDLE_KEY";

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly int[] Sizes = [32, 24, 16];

    public byte[] Bytes => AES.Key(Text, Size);

    public static BundleKey For(string bakedFolder)
    {
        if (Environment.GetEnvironmentVariable(Setting) is { Length: > 0 } given) return Of(given, $"The key in {Setting}");
        string kept = Path.TrimEndingDirectorySeparator(Path.GetFullPath(bakedFolder)) + ".key";
        if (File.Exists(kept)) return Of(File.ReadAllText(kept).Trim(), $"The key kept in {kept}");

        string made = RandomNumberGenerator.GetString(Alphabet, Sizes[0]);
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, made);
        return Of(made, "A new key");
    }

    /// <summary>The game counts the key in characters, which never outnumber its UTF-8 bytes.</summary>
    private static BundleKey Of(string text, string source)
    {
        int size = Sizes.FirstOrDefault(size => size <= text.Length);
        return size > 0 ? new BundleKey(text, size) : throw new ContentException($"{source} has {text.Length} characters; it needs 16 at least.");
    }
}
