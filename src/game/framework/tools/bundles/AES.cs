using System.Security.Cryptography;
using System.Text;

namespace Plinthwick.Cryptography;

/// <summary>
/// The bundle cipher: AES in CBC mode with PKCS#7 padding. An enciphered file is its 16-byte vector followed by the
/// ciphertext, so <c>openssl enc -aes-256-cbc -K key -iv vector</c> reads the rest of it.
/// </summary>
public static class AES
{
    public const int IvLength = 16;

    public static Encoding encoder { get; } = Encoding.UTF8;

    /// <summary>Keyed once, at first use, from the project's key; later changes to the configuration do not reach it.</summary>
    public static Aes aes => field ??= Keyed(Key(keyString, keySize));

    public static int keySize => Core.project.keySize;

    public static string keyString => Core.project.key;

    /// <summary>The first <paramref name="size"/> bytes of the text in UTF-8, fewer when the text is shorter.</summary>
    public static byte[] Key(string text, int size)
    {
        byte[] bytes = encoder.GetBytes(text);
        return bytes[..Math.Min(size, bytes.Length)];
    }

    /// <summary>Under the project key, with a fresh random vector in front.</summary>
    public static byte[] Encrypt(byte[] buffer) => Encrypt(aes, buffer);

    /// <exception cref="CryptographicException">The key is wrong or the file is damaged.</exception>
    public static byte[] Decrypt(byte[] buffer) => Decrypt(aes, buffer);

    /// <summary>For the content build, which has no project loaded: the same format under a key of its own.</summary>
    public static byte[] Encrypt(byte[] buffer, byte[] key)
    {
        using Aes cipher = Keyed(key);
        return Encrypt(cipher, buffer);
    }

    /// <inheritdoc cref="Decrypt(byte[])"/>
    public static byte[] Decrypt(byte[] buffer, byte[] key)
    {
        using Aes cipher = Keyed(key);
        return Decrypt(cipher, buffer);
    }

    public static bool IsEncryptionSetted()
    {
        if (keyString.Length >= keySize) return true;
        Log.Warning("Encryption key does not set.");
        return false;
    }

    private static Aes Keyed(byte[] key)
    {
        Aes cipher = Aes.Create();
        cipher.Key = key;
        cipher.BlockSize = 128;
        return cipher;
    }

    private static byte[] Encrypt(Aes cipher, byte[] buffer)
    {
        byte[] vector = RandomNumberGenerator.GetBytes(IvLength);
        using ICryptoTransform transform = cipher.CreateEncryptor(cipher.Key, vector);
        return [.. vector, .. transform.TransformFinalBlock(buffer, 0, buffer.Length)];
    }

    private static byte[] Decrypt(Aes cipher, byte[] buffer)
    {
        if (buffer.Length < IvLength) throw new CryptographicException("it is too short to hold a vector");
        using ICryptoTransform transform = cipher.CreateDecryptor(cipher.Key, buffer[..IvLength]);
        return transform.TransformFinalBlock(buffer, IvLength, buffer.Length - IvLength);
    }
}
