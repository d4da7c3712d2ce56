using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into an orderly quit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext argContext)
    {
        argContext.Cancel = true;
        _wasRaised = true;
        EventPump.PushQuit();

        // Behind a message box the frame loop stands still and would never see the quit.
        MessageBox.GiveWayToQuit(Engine.AnnounceQuit);
    }
}
