/*
 * Drives SaveKeeper on an in-memory disk that fails after a chosen number of changes. Buy stores
 * two values that belong together and commits them; CarsOn opens a fresh keeper on the same disk,
 * as a restart would, and checks that the pair still fits. Reads cost no operations, so they can
 * follow a failure. The last test goes below the keeper and puts forged values straight into a
 * SaveStore.
 */
namespace Plinthwick.Tests;

public sealed class SaveFailureTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Losing_power_at_any_point_leaves_all_of_a_purchase_or_none_of_it(int earlierSaves)
    {
        // Allows one more change each round until a purchase gets through whole, so every point of
        // failure is tried without knowing how many writes and renames a commit takes.
        for (int operations = 0; ; operations++)
        {
            var disk = new FailingDisk();
            var keeper = new SaveKeeper(disk, Host);
            for (int car = 1; car <= earlierSaves; car++) Buy(keeper, car);

            disk.OperationsLeft = operations;
            Buy(keeper, earlierSaves + 1);
            // The count falls below zero only when a change was refused.
            bool wasInterrupted = disk.OperationsLeft < 0;

            disk.OperationsLeft = int.MaxValue;
            Assert.Equal(wasInterrupted ? earlierSaves : earlierSaves + 1, CarsOn(disk));
            // Leftovers of the broken commit must not stop the next start from saving.
            Buy(new SaveKeeper(disk, Host), 9);
            Assert.Equal(9, CarsOn(disk));
            // A half-written file from a power cut is expected and must not be reported as a
            // damaged save.
            Assert.DoesNotContain(disk.Files.Keys, name => name.EndsWith(".damaged", StringComparison.Ordinal));
            if (!wasInterrupted) return;
        }
    }

    [Fact]
    public void A_full_disk_keeps_the_old_save_is_logged_once_and_is_tried_again()
    {
        var disk = new FailingDisk();
        var keeper = new SaveKeeper(disk, Host);
        Host.Rendered += keeper.Commit;
        Buy(keeper, 1);

        disk.OperationsLeft = 0;
        Buy(keeper, 2);
        Host.RunSeconds(10);
        Assert.Equal(1, CarsOn(disk));
        Assert.Single(TakeLog(LogLevel.Warning));
        // Each refused change takes off one more, so the negated count is the number of failures,
        // Buy's own included. At least one retry must happen, but not one in every frame.
        Assert.InRange(-disk.OperationsLeft, 2, 10);

        disk.OperationsLeft = int.MaxValue;
        // No new purchase is made: the keeper still holds the unsaved one and commits it by
        // itself.
        Host.RunSeconds(5);
        Assert.Equal(2, CarsOn(disk));
    }

    [Theory]
    [InlineData("save.dat")]
    [InlineData("save.key")]
    public void A_file_that_cannot_be_read_just_now_is_left_alone(string name)
    {
        var disk = new FailingDisk();
        Buy(new SaveKeeper(disk, Host), 1);
        var before = disk.Files.ToDictionary();

        disk.Unreadable = name;
        // Unreadable is not the same as missing: starting with an empty save here could overwrite
        // a good one.
        Assert.Throws<DataFolderException>(() => new SaveKeeper(disk, Host));
        Assert.Equal(before, disk.Files);
    }

    [Fact]
    public void A_secure_value_that_is_forged_or_copied_from_another_key_counts_as_missing()
    {
        var key = new SaveKey(new FailingDisk());
        // A genuine seal, but made for "experience"; it must not open under "coins".
        string fortune = key.Seal("experience", SavedValue.Of(9999));
        foreach (string forged in new[] { fortune, "AAAA", "9999 coins!" })
        {
            var store = new SaveStore(key);
            // Goes in through the plain Set, under the disguised name where GetSecure will look.
            store.Set(key.Disguise("coins"), SavedValue.Of(forged));
            Assert.Null(store.GetSecure("coins"));
            Assert.Single(TakeLog(LogLevel.Warning));
        }
    }

    private static void Buy(SaveKeeper keeper, int cars)
    {
        // Spent is 100 times cars, so a save holding just one of the two gives itself away in
        // CarsOn.
        keeper.Store.SetSecure("spent", SavedValue.Of(cars * 100));
        keeper.Store.Set("cars", SavedValue.Of(cars));
        keeper.Commit();
    }

    private int CarsOn(FailingDisk disk)
    {
        SaveStore store = new SaveKeeper(disk, Host).Store;
        int cars = store.Get("cars")?.Int ?? 0;
        Assert.Equal(cars * 100, store.GetSecure("spent")?.Int ?? 0);
        return cars;
    }

    /// <summary>Fails every change after a number of them, and leaves a failed write half done.</summary>
    private sealed class FailingDisk : ISaveFiles
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public int OperationsLeft { get; set; } = int.MaxValue;
        public string? Unreadable { get; set; }

        public byte[]? Read(string name) =>
            name == Unreadable ? throw new UnauthorizedAccessException() : Files.GetValueOrDefault(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes go in before the operation is counted, so a refusal leaves a torn
            // file behind.
            Files[name] = bytes[..(bytes.Length / 2)];
            Spend();
            Files[name] = bytes;
        }

        public void Rename(string from, string to)
        {
            // Counted first, so a refused rename changes nothing. A missing source is ignored but
            // still costs an operation.
            Spend();
            if (Files.Remove(from, out byte[]? bytes)) Files[to] = bytes;
        }

        private void Spend()
        {
            // With n operations left, n changes succeed and the next brings the count to -1 and
            // throws.
            if (--OperationsLeft < 0) throw new IOException("No space left on device.");
        }
    }
}
