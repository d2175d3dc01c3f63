/*
 * Turns entry names into fixed disguises and values into authenticated ciphertext, with two keys
 * derived from one secret. The constructor takes the secret from the first copy that passes its
 * checksum, or draws a new one, and queues the names of the copies to write. SaveStore calls
 * Disguise, Seal and Open, while SaveKeeper calls WriteMissingCopies ahead of each save.
 */
using System.Security.Cryptography;
using System.Text;

namespace Plinthwick.Platform;

/// <summary>This installation's random secret, kept in two files, and the cipher that hides entries with it.</summary>
internal sealed class SaveKey
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private static readonly string[] FileNames = ["save.key", "save.key.spare"];

    private readonly ISaveFiles _files;
    private readonly Queue<string> _unwritten;
    private readonly byte[] _secret;
    private readonly byte[] _nameKey;
    private readonly byte[] _valueKey;

    public SaveKey(ISaveFiles files)
    {
        _files = files;
        byte[]?[] copies = [.. FileNames.Select(files.ReadChecked)];
        // A new secret leaves older secure entries unreachable, as their disguised names change
        // with it.
        _secret = copies[0] ?? copies[1] ?? RandomNumberGenerator.GetBytes(KeyLength);
        _unwritten = new Queue<string>(FileNames.Where((_, i) => copies[i] is null));
        _nameKey = HMACSHA256.HashData(_secret, "names"u8);
        _valueKey = HMACSHA256.HashData(_secret, "values"u8);
    }

    public bool IsOnDisk => _unwritten.Count < FileNames.Length;

    public bool LacksACopy => _unwritten.Count > 0;

    public void WriteMissingCopies()
    {
        // A name leaves the queue only after its write returns, so a disk failure keeps it for the
        // next attempt.
        for (; _unwritten.TryPeek(out string? name); _unwritten.Dequeue()) _files.WriteChecked(name, _secret);
    }

    /// <summary>
    /// Lookups need the same text for the same key each time, hence a keyed hash. Its first 18
    /// bytes give 24 Base64 characters without padding.
    /// </summary>
    public string Disguise(string key) => Convert.ToBase64String(HMACSHA256.HashData(_nameKey, Encoding.UTF8.GetBytes(key)), 0, 18);

    /// <summary>The result opens only under the same key, so one entry cannot be passed off as another.</summary>
    public string Seal(string key, SavedValue value)
    {
        using var plain = new MemoryStream();
        value.Write(new BinaryWriter(plain, Encoding.UTF8));
        // GCM must not repeat a nonce under one key, so sealing an equal value again gives
        // different text.
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceLength), tag = new byte[TagLength], hidden = new byte[plain.Length];
        using var cipher = new AesGcm(_valueKey, TagLength);
        cipher.Encrypt(nonce, plain.ToArray(), hidden, tag, Encoding.UTF8.GetBytes(key));
        return Convert.ToBase64String([.. nonce, .. tag, .. hidden]);
    }

    /// <returns>Null when the text is not what <see cref="Seal"/> made for this key.</returns>
    public SavedValue? Open(string key, string text)
    {
        try
        {
            Span<byte> bytes = Convert.FromBase64String(text);
            // Text of fewer than 28 bytes throws here and ends up as null below.
            Span<byte> hidden = bytes[(NonceLength + TagLength)..];
            byte[] plain = new byte[hidden.Length];
            using var cipher = new AesGcm(_valueKey, TagLength);
            cipher.Decrypt(bytes[..NonceLength], hidden, bytes.Slice(NonceLength, TagLength), plain, Encoding.UTF8.GetBytes(key));
            return SavedValue.Read(new BinaryReader(new MemoryStream(plain)));
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            Log.Warning($"The saved value of {key} has been tampered with and is ignored.");
            return null;
        }
    }
}
