using System;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>Turns Ctrl-C and the signals that end a process into a request that the frame loop can answer.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_Registrations;
    private volatile bool m_Received;

    public QuitSignals() => m_Registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Received => m_Received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in m_Registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        m_Received = true;
    }
}
