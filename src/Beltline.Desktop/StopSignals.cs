/*
 * Registers one handler for three signals, which only raises a flag for other code to poll through
 * Received, until Dispose removes the registrations.
 */
using System.Runtime.InteropServices;

namespace Beltline.Desktop;

/// <summary>Turns Ctrl-C and the system's requests to end into an orderly quit.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the code that polls.
    /// </summary>
    volatile bool received;

    public StopSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to the signal's default action and end the process.
        context.Cancel = true;
        received = true;
    });
}
