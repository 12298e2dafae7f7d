using System.Runtime.InteropServices;

namespace Kestrova.Server;

/// <summary>
/// While it lives, Ctrl+C and SIGTERM ask the program to end rather than end the process, so that it can still close as it
/// should: the game saves, and the server answers what it has begun and closes its database. A second Ctrl+C ends the process
/// at once. A second SIGTERM does not, since supervisors such as timeout send it to the program and to its group alike.
/// </summary>
public sealed class EndRequests : IDisposable
{
    private readonly PosixSignalRegistration m_Interrupt;
    private readonly PosixSignalRegistration m_Terminate;
    private readonly TaskCompletionSource m_Requested = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public EndRequests()
    {
        m_Interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Request(signal, againForces: true));
        m_Terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Request(signal, againForces: false));
    }

    public bool IsRequested => m_Requested.Task.IsCompleted;

    /// <summary>Completes at the first request.</summary>
    public Task Requested => m_Requested.Task;

    public void Dispose()
    {
        m_Interrupt.Dispose();
        m_Terminate.Dispose();
    }

    private void Request(PosixSignalContext signal, bool againForces)
    {
        signal.Cancel = !againForces || !IsRequested;
        m_Requested.TrySetResult();
    }
}
