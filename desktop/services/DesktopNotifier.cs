using System.ComponentModel;
using System.Diagnostics;

namespace Quibbleworth;

/// <summary>Shows a reminder through the desktop's own notifier, where there is one. No shell ever sees its texts.</summary>
internal static class DesktopNotifier
{
    public static void Show(Reminder argReminder)
    {
        string[] command = OperatingSystem.IsMacOS()
            ? ["osascript", "-e", "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run"]
            : ["notify-send", $"--app-name={App.NAME}"];
        try
        {
            Process.Start(command[0], [.. command[1..], "--", argReminder.Title, argReminder.Body]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
