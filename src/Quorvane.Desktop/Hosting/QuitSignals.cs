using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>Holds off Ctrl+C, SIGTERM and a closed terminal, so that the game can quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasReceived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool WasReceived => wasReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context) => context.Cancel = wasReceived = true;
}
