/*
 * Checks the bundle cipher against the openssl command line in both directions, and checks the key
 * and files that ship. CrossWithOpenssl deciphers a shipped bundle with openssl, compares the
 * result with AES.Decrypt, enciphers it again under another vector and has LoadTheCatalogue read
 * that copy in a further Fresh.Run. A bundle on disk is the vector followed by the AES-CBC body,
 * and a plain one begins with the bytes PWB1. The work folder serves first as scratch space and
 * then as the content folder.
 */
using System.Diagnostics;
using Plinthwick.Cryptography;

namespace Plinthwick.Tests;

/// <summary>The enciphered bundles are plain AES, so any tool that knows the key can read what the build wrote, and the other way round.</summary>
public sealed class BundleCipherTests
{
    private static string Baked => Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void A_bundle_the_build_enciphered_is_deciphered_by_openssl_and_one_openssl_enciphered_is_loaded_by_the_game() =>
        Fresh.Run(typeof(BundleCipherTests), nameof(CrossWithOpenssl));

    [Fact]
    public void The_shipped_key_is_a_whole_AES_key_and_only_the_built_in_resources_are_plain() =>
        Fresh.Run(typeof(BundleCipherTests), nameof(CheckShippedKey));

    internal static void CheckShippedKey()
    {
        using var game = new GameSession(skipsEntryScene: true);
        Assert.Equal((Core.Enums.AssetBundleType.Real, true), (Core.project.assetBundle, Core.project.encrypted));
        // These are the three AES key lengths in bytes, for 128, 192 and 256 bits.
        Assert.Contains(Core.project.keySize, new[] { 16, 24, 32 });
        Assert.True(AES.IsEncryptionSetted());
        // The comparison works both ways: the built-in resources must begin with the plain marker
        // and no other file may.
        Assert.All(Directory.GetFiles(Baked), file =>
            Assert.Equal(Path.GetFileName(file) == Resources.FileName, File.ReadAllBytes(file).AsSpan().StartsWith("PWB1"u8)));
    }

    internal static void CrossWithOpenssl()
    {
        string work = Directory.CreateTempSubdirectory("plinthwick-cipher-").FullName;
        try
        {
            using (new GameSession(skipsEntryScene: true))
            {
                // Theirs from ours: the body after the vector, under the project key.
                byte[] shipped = File.ReadAllBytes(Path.Combine(Baked, "extensions"));
                byte[] key = AES.Key(Core.project.key, Core.project.keySize);
                // The vector is cut off the front and passed separately, because openssl takes it
                // as an argument and would otherwise decipher it as data.
                byte[] plain = Openssl(work, decipher: true, key, shipped[..AES.IvLength], shipped[AES.IvLength..]);
                Assert.Equal(AES.Decrypt(shipped), plain);
                Assert.True(plain.AsSpan().StartsWith("PWB1"u8));

                // Ours from theirs: a copy of the content whose extensions bundle openssl enciphered under a vector of its own.
                foreach (string file in Directory.GetFiles(Baked)) File.Copy(file, Path.Combine(work, Path.GetFileName(file)));
                // A fixed pattern of 3, 10, 17 and so on. With 16 bytes the last is 7 × 15 + 3 =
                // 108, so nothing overflows a byte.
                byte[] vector = [.. Enumerable.Range(0, AES.IvLength).Select(i => (byte)(7 * i + 3))];
                // Overwrites the copy made just before, so the copying has to come first.
                File.WriteAllBytes(Path.Combine(work, "extensions"), [.. vector, .. Openssl(work, decipher: false, key, vector, plain)]);
            }

            Fresh.Run(typeof(BundleCipherTests), nameof(LoadTheCatalogue), work);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    internal static void LoadTheCatalogue(string contentFolder)
    {
        using var host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = contentFolder, SkipsEntryScene = true });
        bool loaded = false;
        AssetBundles.LoadBundleAsync("extensions", Core.project.encrypted, null, () => loaded = true);
        host.RunFrames(2);
        Assert.True(loaded);
        AudioAssets catalogue = AssetBundles.LoadAsset<AudioAssetsObject>("extensions", AudioAssetsObject.AssetName)!.m_assets;
        Assert.NotNull(catalogue.m_purchase);
        Assert.NotEmpty(catalogue.m_menuMusicList.collection);
        // The list holds names, not clips, so each name is looked up to prove that the clip behind
        // it can be read too.
        Assert.All(catalogue.m_menuMusicList.collection, name => Assert.NotNull(AssetBundles.LoadAsset<AudioClip>("extensions", name)));
    }

    private static byte[] Openssl(string work, bool decipher, byte[] key, byte[] vector, byte[] input)
    {
        string inPath = Path.Combine(work, "openssl.in"), outPath = Path.Combine(work, "openssl.out");
        File.WriteAllBytes(inPath, input);
        var start = new ProcessStartInfo("openssl") { RedirectStandardError = true };
        // The cipher name follows from the key length: 32 bytes give -aes-256-cbc. -K and -iv take
        // raw hex, so openssl derives nothing from a password.
        foreach (string argument in (string[])["enc", decipher ? "-d" : "-e", $"-aes-{key.Length * 8}-cbc", "-K", Convert.ToHexString(key), "-iv", Convert.ToHexString(vector), "-in", inPath, "-out", outPath])
        {
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this exception when the program cannot be started. Assert.Fail
            // already ends the test; the throw after it shows the compiler that process is
            // assigned beyond this point.
            Assert.Fail("openssl is needed to check the bundle cipher against an outside tool; install it (the CI installs it with its packages).");
            throw;
        }

        using (process)
        {
            // Read to the end before waiting, since a full error pipe would block openssl and the
            // wait would never return.
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, $"openssl failed: {errors}");
        }

        byte[] output = File.ReadAllBytes(outPath);
        // Both scratch files are removed because the same folder later becomes the game's content
        // folder.
        File.Delete(inPath);
        File.Delete(outPath);
        return output;
    }
}
