/*
 * Checks that Fresh.Run gives each scenario its own static state while files on disk carry over.
 * The scenarios are static methods, passed by name with their arguments, and they assert inside
 * the run.
 */
namespace Plinthwick.Tests;

public class FreshTests
{
    private static int _counter;

    [Fact]
    public void EachRunStartsWithItsOwnStatics()
    {
        Fresh.Run(typeof(FreshTests), nameof(CountOnce), 1);
        Fresh.Run(typeof(FreshTests), nameof(CountOnce), 1);
        // Both runs counted from zero to one in statics of their own, so the counter seen here was
        // not touched.
        Assert.Equal(0, _counter);
    }

    [Fact]
    public void ARunOnTheSameFolderIsARestartThatKeepsTheSaves()
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(typeof(FreshTests), nameof(StoreALaunch), folder, 1);
            // Statics are new again, so the count of 2 can come only from what the first run left
            // in the folder.
            Fresh.Run(typeof(FreshTests), nameof(StoreALaunch), folder, 2);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static void CountOnce(int expected) => Assert.Equal(expected, ++_counter);

    internal static void StoreALaunch(string folder, int expected)
    {
        using var game = new GameSession(folder, skipsEntryScene: true);
        Saves.CustomEvents.SaveLaunchesCount();
        game.Host.RunFrames(2);
        Assert.Equal(expected, Saves.CustomEvents.LoadLaunchesCount());
    }
}
