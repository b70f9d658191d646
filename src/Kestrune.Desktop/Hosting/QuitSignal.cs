using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game quits in its own way.</summary>
internal sealed class QuitSignal : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignal()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second request is let through, in case the game is stuck behind a message box.</summary>
    private void Raise(PosixSignalContext context) => (context.Cancel, isRaised) = (!isRaised, true);
}
