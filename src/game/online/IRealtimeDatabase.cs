namespace Plinthwick;

/// <summary>
/// A cloud database of JSON nodes addressed by "/"-separated paths. Its tasks may complete on any thread, so whoever waits on
/// them hands the rest of the work to the main thread.
/// </summary>
public interface IRealtimeDatabase
{
    /// <summary>Reads the node once.</summary>
    Task<DataSnapshot> GetValueAsync(string path);

    /// <summary>Writes a string leaf.</summary>
    Task SetValueAsync(string path, string value);
}
