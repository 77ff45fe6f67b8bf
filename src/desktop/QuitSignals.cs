using System.Runtime.InteropServices;

namespace Tessar.Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit, so that the profile reaches the disk.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Note)
        );

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second request is left to the system, in case the game hangs.</summary>
    private void Note(PosixSignalContext context) => (context.Cancel, hasArrived) = (!hasArrived, true);
}
