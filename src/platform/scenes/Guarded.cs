namespace Plinthwick.Platform;

/// <summary>Calls into the game so that an exception is logged and ends only that call.</summary>
public static class Guarded
{
    /// <summary>Pass a static lambda and its state to allocate nothing.</summary>
    public static void Run<T>(Action<T> call, T state)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
