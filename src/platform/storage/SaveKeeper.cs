namespace Plinthwick.Platform;

/// <summary>
/// Keeps the store on disk. It only ever writes the whole store as it stood between two frames, so a price is never saved
/// without its purchase.
/// </summary>
internal sealed class SaveKeeper
{
    private const string FileName = "save.dat";
    private const string PreviousName = "save.dat.previous";
    private const double RetrySeconds = 3;

    private readonly ISaveFiles _files;
    private readonly IHost _host;
    private readonly SaveKey _key;
    private Task _writing = Task.CompletedTask;
    private double _lastAttempt;

    // These two belong to the writing task until it has completed.
    private long _revisionOnDisk;
    private bool _isFailing;

    /// <exception cref="DataFolderException">A file cannot be read just now. Playing on would bury the progress in it.</exception>
    public SaveKeeper(ISaveFiles files, IHost host)
    {
        (_files, _host) = (files, host);
        try
        {
            _key = new SaveKey(files);
            Store = new SaveStore(_key);
            if ((files.ReadChecked(FileName) ?? files.ReadChecked(PreviousName)) is not { } saved) return;
            Store.Load(saved);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            throw new DataFolderException($"The save in {host.DataFolder} cannot be read: {failure.Message}", failure);
        }

        if (!_key.IsOnDisk) Log.Warning("The save's key is lost, and with it the progress that it protected.");
        if (_key.LacksACopy) _revisionOnDisk = -1;
    }

    public SaveStore Store { get; }

    /// <summary>Starts writing what has changed. While the disk is busy or failing, changes gather for a later call.</summary>
    public void Commit()
    {
        if (!_writing.IsCompleted || Store.Revision == _revisionOnDisk) return;
        if (_isFailing && _host.RealTime < _lastAttempt + RetrySeconds) return;
        _lastAttempt = _host.RealTime;
        _writing = StartWriting(Store.ToBytes(), Store.Revision);
    }

    /// <summary>Writes what has changed, and returns when that is done.</summary>
    public void Flush()
    {
        _writing.Wait();
        if (Store.Revision != _revisionOnDisk) Write(Store.ToBytes(), Store.Revision);
    }

    private Task StartWriting(byte[] bytes, long revision) => _host.RunInBackground(() => Write(bytes, revision));

    private void Write(byte[] bytes, long revision)
    {
        try
        {
            // The key goes first: a save must never be on disk without it.
            _key.WriteMissingCopies();
            _files.WriteChecked(FileName, bytes, keepOldAs: PreviousName);
            if (_isFailing) Log.Info("Progress is being saved again.");
            (_revisionOnDisk, _isFailing) = (revision, false);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            if (!_isFailing) Log.Warning($"Progress cannot be saved just now; the game keeps trying. {failure.Message}");
            _isFailing = true;
        }
    }
}
