using System.Runtime.InteropServices;

namespace Tesselune.Desktop;

/// <summary>Turns the system's requests to end the process into a wish that the loop grants between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] s_signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _isRaised;

    public QuitSignals() => _registrations =
        [.. s_signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public bool IsRaised => _isRaised;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    // A second Ctrl+C ends even a game that hangs.
    private void Hear(PosixSignalContext context)
    {
        context.Cancel = !_isRaised || context.Signal != PosixSignal.SIGINT;
        _isRaised = true;
    }
}
