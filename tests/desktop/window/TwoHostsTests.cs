using SDL;
using SkiaSharp;

namespace Quibbleworth.Tests;

/// <summary>The real window and the headless host draw the same picture.</summary>
public sealed class TwoHostsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowShowsWhatATestsPictureShows(bool argHasGl)
    {
        using var expected = DrawHeadless();
        using var shown = DrawInWindow(argHasGl);

        AssertAlike(expected, shown);
    }

    private static void AssertAlike(SKBitmap argExpected, SKBitmap argActual)
    {
        var differences = argExpected.Pixels.Zip(argActual.Pixels, Difference).ToList();
        Assert.InRange(differences.Average(), 0, 1);
        Assert.InRange(differences.Count(difference => difference > 64), 0, differences.Count / 1000);
    }

    private static int Difference(SKColor argA, SKColor argB) =>
        Math.Max(Math.Abs(argA.Red - argB.Red), Math.Max(Math.Abs(argA.Green - argB.Green), Math.Abs(argA.Blue - argB.Blue)));

    private static SKBitmap DrawHeadless()
    {
        using var host = new HeadlessHost();
        ShowGallery();
        return StagePicture.Take(540, 960);
    }

    private static SKBitmap DrawInWindow(bool argHasGl)
    {
        using var display = new VirtualDisplay(argHasGl: argHasGl);
        using var folder = new TemporaryFolder();
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var video = new VideoSystem();
        using var window = new GameWindow();
        using var host = new DesktopHost(window, folder.Path);
        Engine.Start(host);
        try
        {
            ShowGallery();
            window.Draw();
            var shown = display.FindGameWindow()!.Capture();

            // The textures now live on the graphics device, and a screenshot has to fetch them back.
            using var screenshot = StagePicture.Take(shown.Width, shown.Height);
            AssertAlike(shown, screenshot);
            return shown;
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    private static void ShowGallery()
    {
        WidgetGallery.Build();
        Engine.Tick(0.1f);
        Engine.Tick(0.1f);
    }
}
