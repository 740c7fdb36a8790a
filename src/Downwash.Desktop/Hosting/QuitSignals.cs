using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request that the main loop answers between frames.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isRaised = true;
    }
}
