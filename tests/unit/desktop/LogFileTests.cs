/*
 * Writes real log files in a temporary folder and reads them back to check rotation, size limits,
 * repeated faults and writing from many threads. Run opens a log there, lets the test write and
 * disposes it before Messages reads the files. Time comes from a manual clock that moves only when
 * a test moves it, and each test has its own folder, deleted at the end.
 */
using Plinthwick.Desktop;

namespace Plinthwick.Tests;

public sealed class LogFileTests : IDisposable
{
    private const int SizeLimit = 4096;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("plinthwick-");
    private readonly ManualTime _time = new();

    private string Current => Path.Combine(_folder.FullName, LogFile.FileName);
    private string Previous => Path.Combine(_folder.FullName, LogFile.PreviousFileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_run_keeps_its_earliest_entries_and_the_last_run_s_file()
    {
        Run(log => log.Write(Info("first run")));
        using (var log = new LogFile(_time))
        {
            log.Write(Info("before the folder is ours"));
            // The earlier run's file is put aside only by Open, so nothing has moved yet, and the
            // entry above has to be held until then.
            Assert.False(File.Exists(Previous));
            log.Open(_folder.FullName);
            log.Write(Info("after"));
        }

        Assert.Equal(["first run"], Messages(Previous));
        Assert.Equal(["before the folder is ours", "after"], Messages(Current));
    }

    [Fact]
    public void Two_bounded_files_hold_the_latest_entries_without_a_gap()
    {
        string[] written = [.. Enumerable.Range(0, 1000).Select(i => $"entry {i}")];
        Run(log => Array.ForEach(written, message => log.Write(Info(message))));

        string[] kept = [.. Messages(Previous), .. Messages(Current)];
        // How many entries survive is left open, but they must equal the same number of last ones
        // written, so a loss where the two files meet would show.
        Assert.Equal(written[^kept.Length..], kept);

        // This letter takes two bytes in UTF-8, so the message is 8192 bytes against a limit of
        // 4096; counting characters would let the file grow too large.
        Run(log => log.Write(Info(new string('ж', SizeLimit))));
        Assert.Equal([true, true], _folder.GetFiles().Select(file => file.Length is > 0 and <= SizeLimit));
    }

    [Fact]
    public void Faults_in_every_frame_leave_the_history_and_are_written_again_after_a_lull()
    {
        Run(log =>
        {
            log.Write(Info("the cause"));
            for (int frame = 0; frame < 10_000; frame++)
            {
                _time.Now += TimeSpan.FromSeconds(1.0 / 60);
                // The number differs in each frame but the stack does not, so these must be taken
                // as one repeating fault or they would push the cause out of the file.
                log.Write(new LogEntry(LogLevel.Exception, $"No wheel {frame}", "at Car.Roll()"));
                log.Write(new LogEntry(LogLevel.Error, "No road"));
            }

            _time.Now += TimeSpan.FromMinutes(1);
            log.Write(new LogEntry(LogLevel.Error, "No road"));
        });

        string[] kept = Messages(Current);
        Assert.Equal(["the cause", "No wheel 0", "at Car.Roll()"], kept[..3]);
        // 10,000 repeats are last reported at 8192, a power of two, as the next would be 16,384.
        // After the quiet minute the same error is written plainly again.
        Assert.Equal(["No road (8192 times)", "No road"], kept[^2..]);
    }

    [Fact]
    public void Entries_from_many_threads_all_arrive_whole()
    {
        string[] written = [.. Enumerable.Range(0, 5000).Select(i => $"entry {i:0000}")];
        // A megabyte holds all 5000 entries in one file, so none is lost to rotation.
        Run(log => Parallel.ForEach(written, message => log.Write(Info(message))), sizeLimit: 1 << 20);

        // Threads finish in any order; the zero-padded numbers make sorting by text the same as
        // sorting by number.
        Assert.Equal(written, Messages(Current).Order());
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_game()
    {
        // A folder standing where the log file should be makes opening the file fail.
        Directory.CreateDirectory(Current);
        Assert.Null(Record.Exception(() => Run(log => log.Write(Info("lost")))));
    }

    private static LogEntry Info(string message) => new(LogLevel.Info, message);

    /// <summary>
    /// Keeps what follows the last "] " on a line; a line without it, such as a stack line, comes
    /// back whole.
    /// </summary>
    private static string[] Messages(string path) => [.. File.ReadLines(path).Select(line => line.Split("] ")[^1])];

    private void Run(Action<LogFile> write, int sizeLimit = SizeLimit)
    {
        using var log = new LogFile(_time, sizeLimit);
        log.Open(_folder.FullName);
        write(log);
    }

    private sealed class ManualTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
