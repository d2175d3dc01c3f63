/*
 * Runs the preference facades against a real temporary folder, with a new host on the same folder
 * standing for a restart. Play starts a host, runs the given action and disposes the host, so a
 * value set in one Play is read from disk in the next. Tests then open, damage or delete the files
 * between runs. Log messages are collected throughout, since a recovery has to be reported exactly
 * once.
 */
using System.Text;

namespace Plinthwick.Tests;

/// <summary>Saves as the game meets them: through the facades, in a real folder, across restarts.</summary>
public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
    private readonly List<string> _logged = [];

    /// <summary>
    /// Subscribed before any host starts, so messages logged while a save is being loaded are
    /// caught too.
    /// </summary>
    public PrefsTests() => Log.Received += Record;

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance and go on recording other
        // tests' messages.
        Log.Received -= Record;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Every_type_survives_a_restart_and_the_stores_keep_their_keys_apart()
    {
        Play(() =>
        {
            Prefs.SetInt("int", -7);
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetString("string", "Ζωή 🏁");
            PrefsX.SetBool("bool", true);
            // The same key as in Prefs above, with another value, to show that the two stores
            // don't overwrite each other.
            SecurePrefs.SetInt("int", int.MinValue);
            SecurePrefs.SetFloat("float", -2.5f);
            SecurePrefs.SetString("string", "");
            SecurePrefs.SetBool("bool", false);
            SecurePrefs.SetLong("long", long.MinValue + 1);
            SecurePrefs.SetColor("colour", new Color(1.3f, 0.5f, 0.25f, -0.2f));
        });
        Play(() =>
        {
            Assert.Equal((-7, 0.1f, "Ζωή 🏁"), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("string")));
            // PrefsX shares its store with Prefs: true is kept as the int 1, while the -7 under
            // "int" reads as false.
            Assert.Equal((true, 1, false), (PrefsX.GetBool("bool"), Prefs.GetInt("bool"), PrefsX.GetBool("int")));
            Assert.Equal((int.MinValue, -2.5f), (SecurePrefs.GetInt("int"), SecurePrefs.GetFloat("float")));
            Assert.Equal(("", false), (SecurePrefs.GetString("string", "missing"), SecurePrefs.GetBool("bool", true)));
            Assert.Equal(long.MinValue + 1, SecurePrefs.GetLong("long"));
            // Channels are clamped and rounded to bytes: 1.3 becomes 255, 0.5 becomes 128, 0.25
            // becomes 64 and -0.2 becomes 0.
            Assert.Equal(new Color32(255, 128, 64, 0), SecurePrefs.GetColor("colour"));
            // Both give the default: "long" exists only in the secure store, and "float" holds
            // another type, which isn't converted.
            Assert.Equal((5, 5), (Prefs.GetInt("long", 5), Prefs.GetInt("float", 5)));
            Assert.Equal(new Color32(0, 0, 0, 1), SecurePrefs.GetColor("none"));
        });
        Assert.Empty(_logged);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_a_key_touches_one_store_and_deleting_all_empties_both(bool throughSecure)
    {
        Play(() =>
        {
            Prefs.SetInt("a", 1);
            SecurePrefs.SetInt("a", 1);
            if (throughSecure) SecurePrefs.DeleteKey("a");
            else Prefs.DeleteKey("a");
        });
        Play(() =>
        {
            // Deleting through one facade leaves the other's entry, so exactly one of the two is
            // still there.
            Assert.Equal((throughSecure, !throughSecure), (Prefs.HasKey("a"), SecurePrefs.HasKey("a")));
            if (throughSecure) SecurePrefs.DeleteAll();
            else Prefs.DeleteAll();
            Assert.False(Prefs.HasKey("a") || SecurePrefs.HasKey("a"));
        });
        // A third start shows that the deletion reached the disk and not just memory.
        Play(() => Assert.False(Prefs.HasKey("a") || SecurePrefs.HasKey("a")));
    }

    [Fact]
    public void Secure_entries_are_unreadable_and_of_no_use_without_the_private_key()
    {
        Play(() => SecurePrefs.SetString("nickName", "Speedy"));
        // Latin1 turns each byte into one character, so a plain key or value would be found
        // anywhere in the binary file.
        Assert.DoesNotMatch("nickName|Speedy", File.ReadAllText(PathOf("save.dat"), Encoding.Latin1));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("save.key")));
        }

        // The pattern takes the spare key as well; with that left behind, the key would be
        // restored.
        foreach (string key in Directory.GetFiles(_folder, "save.key*")) File.Delete(key);
        Play(() => Assert.False(SecurePrefs.HasKey("nickName")));
        Assert.Contains("key is lost", Assert.Single(_logged));
    }

    /// <summary>
    /// With cutAt the file is shortened to that length; with null one bit of byte 25 is flipped.
    /// Damage to save.dat costs the latest save and falls back to 1 coin, while either copy of the
    /// key can stand in for the other and all 2 coins remain.
    /// </summary>
    [Theory]
    [InlineData("save.dat", 0, 1)]
    [InlineData("save.dat", 50, 1)]
    [InlineData("save.dat", null, 1)]
    [InlineData("save.key", 10, 2)]
    [InlineData("save.key.spare", null, 2)]
    public void A_damaged_file_is_set_aside_and_play_goes_on_from_the_last_good_copy(string name, int? cutAt, int coins)
    {
        Play(() => SecurePrefs.SetInt("coins", 1));
        Play(() => SecurePrefs.SetInt("coins", 2));
        byte[] damaged = File.ReadAllBytes(PathOf(name));
        if (cutAt is { } length) damaged = damaged[..length];
        else damaged[25] ^= 1;
        File.WriteAllBytes(PathOf(name), damaged);

        Play(() => Assert.Equal(coins, SecurePrefs.GetInt("coins")));
        // The second start must find a repaired folder: the same coins and no further message.
        Play(() => Assert.Equal(coins, SecurePrefs.GetInt("coins")));

        Assert.StartsWith($"{name} is damaged", Assert.Single(_logged));
        Assert.Equal(damaged, File.ReadAllBytes(PathOf($"{name}.damaged")));
        // Whichever copy of the key was damaged, it has been rewritten from the other.
        Assert.Equal(File.ReadAllBytes(PathOf("save.key")), File.ReadAllBytes(PathOf("save.key.spare")));
    }

    [Fact]
    public void A_frame_is_saved_at_its_very_end_and_one_that_changes_nothing_costs_nothing()
    {
        using HeadlessHost host = Start(_folder);
        // The purchase happens after rendering, so a save made any earlier in the frame would miss
        // it.
        SceneObject.Create("Shop").Transform.StartRoutine(BuyAtEndOfFrame());
        host.RunFrames();
        Assert.True(File.Exists(PathOf("save.dat")));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Writing the value already stored must not mark the save as changed; even the read, the
        // write and the frame together may allocate nothing.
        SecurePrefs.SetInt("coins", SecurePrefs.GetInt("coins"));
        host.RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> BuyAtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            SecurePrefs.SetInt("coins", 3);
        }
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused()
    {
        using (new DataFolder(_folder))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Start(_folder)).Message);
        }

        // This folder can't be made while "lock" is a file. The test doesn't create that file, so
        // it relies on the DataFolder above having left it.
        Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(() => Start(PathOf("lock/under-a-file"))).Message);
        // Neither refusal may leave the folder locked.
        Start(_folder).Dispose();
    }

    private static HeadlessHost Start(string folder) => new(GameAssembly.Types, new HeadlessOptions { DataFolder = folder });

    /// <summary>
    /// No frame is run here, so whatever the action wrote has to be on disk once the host is
    /// disposed.
    /// </summary>
    private void Play(Action play)
    {
        using HeadlessHost host = Start(_folder);
        play();
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Record(LogEntry entry) => _logged.Add(entry.Message);
}
