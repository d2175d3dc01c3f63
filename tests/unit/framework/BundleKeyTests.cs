/*
 * Checks where BundleKey.For gets its key: from an environment variable if that is set, otherwise
 * from a random key stored next to the baked folder. The variable belongs to the whole process, so
 * each test sets it first and Dispose puts the earlier value back.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class BundleKeyTests : IDisposable
{
    private readonly string? _setting = Environment.GetEnvironmentVariable(BundleKey.Setting);
    /// <summary>
    /// The release folder itself is not created here. The key file lands beside it in the temporary
    /// parent, which is why Dispose deletes the parent.
    /// </summary>
    private readonly string _baked = Path.Combine(Directory.CreateTempSubdirectory("plinthwick-bake-").FullName, "release");

    [Fact]
    public void Without_a_setting_a_random_key_is_made_once_and_kept_beside_the_baked_folder()
    {
        Environment.SetEnvironmentVariable(BundleKey.Setting, null);
        BundleKey made = BundleKey.For(_baked);

        Assert.Equal(made, BundleKey.For(_baked));
        Assert.Equal((32, 32), (made.Size, made.Bytes.Length));
        Assert.Equal(made.Text, File.ReadAllText(_baked + ".key"));
        // Without the stored file a new random key is made, so the two differ.
        File.Delete(_baked + ".key");
        Assert.NotEqual(made, BundleKey.For(_baked));
    }

    /// <summary>
    /// Longer text is cut to the next lower AES size: 33 characters give 32 and 21 give 16. The
    /// accented text has 18 characters but 36 bytes in UTF-8, so its size of 16 shows that
    /// characters are counted.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789ABCDEF!", 32)]
    [InlineData("0123456789abcdef01234567", 24)]
    [InlineData("0123456789abcdef01234", 16)]
    [InlineData("ÄÖÜäöüßéèêëàâîïôûç", 16)]
    public void A_key_from_the_setting_is_used_at_its_largest_AES_size(string text, int size)
    {
        Environment.SetEnvironmentVariable(BundleKey.Setting, text);
        BundleKey key = BundleKey.For(_baked);

        Assert.Equal((text, size, size), (key.Text, key.Size, key.Bytes.Length));
        Assert.False(File.Exists(_baked + ".key"));
    }

    [Fact]
    public void A_key_too_short_for_AES_fails_the_build_with_a_plain_reason()
    {
        Environment.SetEnvironmentVariable(BundleKey.Setting, "short");
        ContentException failure = Assert.Throws<ContentException>(() => BundleKey.For(_baked));
        Assert.Equal($"The key in {BundleKey.Setting} has 5 characters; it needs 16 at least.", failure.Message);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(BundleKey.Setting, _setting);
        Directory.Delete(Path.GetDirectoryName(_baked)!, recursive: true);
    }
}
