using System.Runtime.InteropServices;

namespace MagicCube.Desktop;

/// <summary>The wish to end after this frame, be it the player's, the game's or a signal's.</summary>
internal sealed class ExitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isMade;

    public ExitRequest()
    {
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    /// <summary>The first signal lets the game save and leave. A second one ends a game that does not.</summary>
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !isMade;
        Make();
    }
}
