using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game can save first.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource quit = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [Hear(PosixSignal.SIGINT), Hear(PosixSignal.SIGTERM), Hear(PosixSignal.SIGHUP)];

    public CancellationToken Token => quit.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        quit.Dispose();
    }

    private PosixSignalRegistration Hear(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        quit.Cancel();
    });
}
