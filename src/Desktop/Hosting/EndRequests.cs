using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// While it lives, Ctrl+C and SIGTERM ask the game to end, as closing its window does, rather than end the process: the destroy
/// handlers still save. A second Ctrl+C ends the process at once. A second SIGTERM does not, since supervisors such as timeout
/// send it to the program and to its group alike.
/// </summary>
public sealed class EndRequests : IDisposable
{
    private readonly PosixSignalRegistration m_Interrupt;
    private readonly PosixSignalRegistration m_Terminate;
    private volatile bool m_IsRequested;

    public EndRequests()
    {
        m_Interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Request(signal, againForces: true));
        m_Terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Request(signal, againForces: false));
    }

    public bool IsRequested => m_IsRequested;

    public void Dispose()
    {
        m_Interrupt.Dispose();
        m_Terminate.Dispose();
    }

    private void Request(PosixSignalContext signal, bool againForces)
    {
        signal.Cancel = !againForces || !m_IsRequested;
        m_IsRequested = true;
    }
}
