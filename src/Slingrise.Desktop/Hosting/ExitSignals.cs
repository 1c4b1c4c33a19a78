using System.Runtime.InteropServices;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// turns Ctrl+C, SIGTERM and SIGHUP into a request to leave the frame loop, so the game quits
/// the normal way (quit hooks, a save) instead of dying where it stands.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public ExitSignals()
    {
        Console.CancelKeyPress += OnCancelKey;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try { _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { } // not every platform has every signal
        }
    }

    public bool Requested => _requested;

    private void OnCancelKey(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        _requested = true;
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancelKey;
        foreach (var r in _registrations) r.Dispose();
    }
}
