using System.Runtime.InteropServices;

namespace Plinthwick.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool WasReceived => _wasReceived;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _wasReceived = true);
}
