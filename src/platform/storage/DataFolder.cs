namespace Plinthwick.Platform;

/// <summary>The few file operations that saving is made of.</summary>
internal interface ISaveFiles
{
    /// <returns>Null when there is no such file. A file that is there but cannot be read throws.</returns>
    byte[]? Read(string name);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Replaces the target in one step. Does nothing when there is no such file.</summary>
    void Rename(string from, string to);
}

/// <summary>The player's data folder, held against other copies of the game until it is disposed.</summary>
internal sealed class DataFolder : ISaveFiles, IDisposable
{
    private readonly string _path;

    // The system lets go of this when the process ends, so a crash leaves no stale lock.
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new DataFolderException($"The game is already running with the data folder {path}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be used: {failure.Message}", failure);
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(PathOf(name), options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to)
    {
        if (File.Exists(PathOf(from))) File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Dispose() => _lock.Dispose();

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException failure) =>
        (failure.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);

    private string PathOf(string name) => Path.Combine(_path, name);
}
