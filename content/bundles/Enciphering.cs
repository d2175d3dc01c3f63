using Plinthwick.Cryptography;

namespace Plinthwick.Content;

/// <summary>Every bundle ships enciphered but the built-in resources, which hold the key.</summary>
public static class Enciphering
{
    public static void Seal(Dictionary<string, byte[]> files, BundleKey key)
    {
        byte[] bytes = key.Bytes;
        foreach (string name in files.Keys.Where(name => name != Resources.FileName).ToList()) files[name] = AES.Encrypt(files[name], bytes);
    }
}
