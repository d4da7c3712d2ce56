/*
 * Draws one canvas twice, through the headless host and in a game window on a virtual display, and
 * compares the pictures pixel by pixel. Each test hands the same build function to DrawHeadless
 * and then to DrawInWindow, and both run it through Show, so that only the host differs. The
 * headless host is disposed before the window's engine starts.
 */
using SDL;
using SkiaSharp;
using static Kiln.Ui;

namespace Quibbleworth.Tests;

/// <summary>The real window and the headless host draw the same picture.</summary>
public sealed class TwoHostsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowShowsWhatATestsPictureShows(bool argHasGl)
    {
        using var expected = DrawHeadless(WidgetGallery.Build);
        using var shown = DrawInWindow(WidgetGallery.Build, argHasGl);

        AssertAlike(expected, shown);
    }

    // Only a graphics device is spared what is hidden, so the headless picture has every layer in full.
    [Fact]
    public void WhateverShowsThroughALayerIsStillDrawn()
    {
        using var expected = DrawHeadless(BuildLayers);
        using var shown = DrawInWindow(BuildLayers, argHasGl: true);

        AssertAlike(expected, shown);
    }

    private static Canvas BuildLayers()
    {
        const int SIDE = 256;
        // Black but for a clear block 100 wide and 150 high: i = 300 is column 44 of row 1, so
        // clear, while i = 100 is column 100 of row 0, so black.
        var holed = Texture.FromPixels(SIDE, SIDE, [.. Enumerable.Range(0, SIDE * SIDE).Select(i => i % SIDE < 100 && i / SIDE < 150 ? default : (Color32)Color.Black)]);
        return RootCanvas(
            RawPicture(Texture.FromPixels(1, 1, [Color.White])).Stretch(),
            Cover().Place(0, 0, 500, 450),
            Cover().Place(540, 0, 500, 450).Set(mirrored => mirrored.UvRect = new Rect(1, 1, -1, -1)),
            Cover().Place(0, 480, 500, 450).Set(tiled => tiled.UvRect = new Rect(0.6f, 0.3f, 1.5f, 1.2f)),
            Cover().Place(540, 480, 500, 450).Faded(0.5f),
            Stack(Cover().Place(-200, -200, 900, 900)).Place(100, 1000, 350, 350).Clipped(argCornerRadius: 170),
            Solid(Color.Black, argCornerRadius: 200).Place(540, 960, 500, 450),
            Solid(Color.Black).Place(100, 1500, 300, 300).Rotated(45),
            Stack(Solid(Color.Black)).Place(540, 1440, 500, 450).Ensure<CanvasGroup>().Set(group => group.Alpha = 0.5f));

        RawImage Cover() => RawPicture(holed);
    }

    private static void AssertAlike(SKBitmap argExpected, SKBitmap argActual)
    {
        // Pixels pair by index, so both pictures must have the same width and height.
        var differences = argExpected.Pixels.Zip(argActual.Pixels, Difference).ToList();
        Assert.InRange(differences.Average(), 0, 1);
        // Of the 518,400 pixels in a 540 by 960 picture, at most 518 may be off by more than 64,
        // while the average catches a faint change spread over the whole.
        Assert.InRange(differences.Count(difference => difference > 64), 0, differences.Count / 1000);
    }

    /// <summary>
    /// The widest gap in one channel, with alpha left out: (10, 20, 30) against (12, 90, 30) gives
    /// 70.
    /// </summary>
    private static int Difference(SKColor argA, SKColor argB) =>
        Math.Max(Math.Abs(argA.Red - argB.Red), Math.Max(Math.Abs(argA.Green - argB.Green), Math.Abs(argA.Blue - argB.Blue)));

    private static SKBitmap DrawHeadless(Func<Canvas> argBuild)
    {
        using var host = new HeadlessHost();
        Show(argBuild);
        return StagePicture.Take(540, 960);
    }

    private static SKBitmap DrawInWindow(Func<Canvas> argBuild, bool argHasGl)
    {
        using var display = new VirtualDisplay(argHasGl: argHasGl);
        using var folder = new TemporaryFolder();
        // The display must be named before the video system starts; the 1 replaces a DISPLAY that
        // is already set.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var video = new VideoSystem();
        using var window = new GameWindow();
        using var host = new DesktopHost(window, folder.Path);
        Engine.Start(host);
        try
        {
            Show(argBuild);
            window.Draw();
            var shown = display.FindGameWindow()!.Capture();

            // The textures now live on the graphics device, and a screenshot has to fetch them back.
            using var screenshot = StagePicture.Take(shown.Width, shown.Height);
            AssertAlike(shown, screenshot);
            return shown;
        }
        finally
        {
            // Runs before the using declarations dispose the host and window, even when a
            // comparison fails.
            Engine.Shutdown();
        }
    }

    private static void Show(Func<Canvas> argBuild)
    {
        argBuild();
        Engine.Tick(0.1f);
        Engine.Tick(0.1f);
    }
}
