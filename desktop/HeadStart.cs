using System.Runtime;
using SkiaSharp;

namespace Quibbleworth;

/// <summary>Has other cores do, while the window opens, what the boot would otherwise stop for.</summary>
internal static class HeadStart
{
    public static void Begin(string argDataFolder)
    {
        // The runtime notes which methods it had to compile, and at the next launch compiles them before they are called.
        ProfileOptimization.SetProfileRoot(argDataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        Task.Run(() => SKFontManager.Default);
    }
}
