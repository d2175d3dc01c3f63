namespace Plinthwick.Platform;

/// <summary>A whole file read in the background; poll it once a frame. Local reads never time out: a slow disk only takes longer.</summary>
public sealed class FileRead
{
    private const int ChunkSize = 1 << 20;

    private volatile bool _isDone;

    private FileRead()
    {
    }

    /// <summary>Reaches 1 only when the read is done.</summary>
    public float Progress
    {
        get => _isDone ? 1f : field;
        private set;
    }

    public bool IsDone => _isDone;

    /// <summary>Null until the read is done, and when it failed.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Why the read failed, as a phrase such as "the file is missing".</summary>
    public string? Error { get; private set; }

    public static FileRead Start(string path)
    {
        var read = new FileRead();
        Engine.Current.Host.RunInBackground(() =>
        {
            try
            {
                read.Bytes = ReadAll(path, share => read.Progress = share);
            }
            catch (Exception failure)
            {
                read.Error = failure is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : failure.Message.TrimEnd('.');
            }
            finally
            {
                // Whatever happened, the poller must hear that it is over.
                read._isDone = true;
            }
        });
        return read;
    }

    /// <param name="progress">Told the share read so far, before each chunk.</param>
    internal static byte[] ReadAll(string path, Action<float>? progress)
    {
        using FileStream file = File.OpenRead(path);
        byte[] bytes = new byte[file.Length];
        for (int done = 0; done < bytes.Length; done += ChunkSize)
        {
            progress?.Invoke((float)done / bytes.Length);
            file.ReadExactly(bytes.AsSpan(done, Math.Min(ChunkSize, bytes.Length - done)));
        }

        return bytes;
    }
}
