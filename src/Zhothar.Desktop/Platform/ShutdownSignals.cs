using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// Turns SIGINT and SIGTERM into a polite request: the process is not killed, the loop sees
/// <see cref="Requested"/>, saves through the normal quit and ends. A second signal while the first
/// is still being honoured terminates as usual, for a game that is stuck.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _requested;

    private ShutdownSignals()
    {
    }

    public bool Requested => _requested;

    public static ShutdownSignals Listen()
    {
        var signals = new ShutdownSignals();
        signals.Register(PosixSignal.SIGINT);
        signals.Register(PosixSignal.SIGTERM);
        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _registrations.Clear();
    }

    private void Register(PosixSignal signal)
    {
        try
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
        catch (PlatformNotSupportedException)
        {
            // Not every system can deliver every signal; the window's close button still works.
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (_requested)
        {
            return;
        }

        context.Cancel = true;
        _requested = true;
    }
}
