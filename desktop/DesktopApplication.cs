namespace Quibbleworth;

/// <summary>One run of a game on the desktop, from opening the window to the exit code.</summary>
internal static class DesktopApplication
{
    public static int Run(string? argLaunchLink, Action argLaunch)
    {
        SturdyWriter.Guard();
        NativeHeap.Configure();
        try
        {
            using var signals = new QuitSignals();
            using var video = new VideoSystem();
            using var folder = DataFolder.Claim();
            HeadStart.Begin(folder.Path);
            using var window = new GameWindow();
            using var host = new DesktopHost(window, folder.Path);
            Engine.Start(host);
            App.LaunchLink = argLaunchLink;
            App.MayShareDataFolder = !folder.IsClaimed;
            window.ReportSize();
            window.SetIcon(BuiltInAssets.Load<Texture>(Foxglove.Art.BuiltIn.WindowIcon));
            argLaunch();
            PlayAndSave(new FrameLoop(window, signals));
            var exitCode = App.ExitCode;
            Engine.Shutdown();
            return exitCode;
        }
        catch (StartupException exception)
        {
            // The copy that runs has come to the front with the link, and as the desktop's programs do, this one says nothing.
            if (exception is FolderHeldException held && held.HandOver(argLaunchLink))
            {
                return 0;
            }

            Console.Error.WriteLine(exception.Message);
            if (exception.ShowsInBox)
            {
                MessageBox.ShowBeforeExit(exception.Message);
            }

            return 1;
        }
    }

    private static void PlayAndSave(FrameLoop argLoop)
    {
        try
        {
            argLoop.Run();
        }
        catch (Exception)
        {
            // The game saves when it quits, so a crash of the window must not skip that. A finally block might never run.
            Engine.AnnounceQuit();
            throw;
        }

        Engine.AnnounceQuit();
    }
}
