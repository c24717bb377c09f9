using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Turns SIGINT, SIGTERM and SIGHUP (a closed terminal, a logout) into a polite request: the process
/// is not killed, the loop sees <see cref="Requested"/>, saves through the normal quit and ends.
/// Every later signal is absorbed too: a shutdown that sends its signal twice must not cut the save
/// short (a game that is truly stuck still ends with SIGKILL).
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly ManualResetEventSlim _signalled = new();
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
        signals.Register(PosixSignal.SIGHUP);
        return signals;
    }

    /// <summary>Waits up to <paramref name="timeout"/>, waking at once when a signal arrives; answers <see cref="Requested"/>.</summary>
    public bool Wait(TimeSpan timeout)
    {
        if (timeout > TimeSpan.Zero)
        {
            _ = _signalled.Wait(timeout);
        }

        return _requested;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _registrations.Clear();
        _signalled.Dispose();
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
        context.Cancel = true;
        _requested = true;
        _signalled.Set();
    }
}
