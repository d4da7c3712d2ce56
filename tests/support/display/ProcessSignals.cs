using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quibbleworth.Testing;

/// <summary>Sends the signals that <see cref="Process"/> has no word for.</summary>
public static class ProcessSignals
{
    public static void Send(this Process argProcess, Signal argSignal) => Kill(argProcess.Id, (int)argSignal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int argProcessId, int argSignal);
}
