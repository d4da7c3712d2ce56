using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Quibbleworth;

/// <summary>Opens an address with the desktop's own handler. No shell ever sees it.</summary>
internal sealed class LinkOpener : ILinkOpener
{
    // An opener that has nothing to open the address with gives up at once; one that is still running has found something.
    private static readonly TimeSpan PATIENCE = TimeSpan.FromMilliseconds(700);

    public bool Open(Uri argAddress)
    {
        if (!OperatingSystem.IsLinux())
        {
            return SDL3.SDL_OpenURL(argAddress.AbsoluteUri);
        }

        try
        {
            using var opener = Process.Start("xdg-open", [argAddress.AbsoluteUri]);
            return !opener.WaitForExit(PATIENCE) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
