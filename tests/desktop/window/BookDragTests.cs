using SkiaSharp;

namespace Quibbleworth.Tests;

/// <summary>The story's book in a real window, where a drag is the window system's own stream of motions.</summary>
public sealed class BookDragTests : IDisposable
{
    private static readonly Vector2 STORY_BUTTON = new(760, 560);
    private static readonly Vector2 ON_THE_PAGE = new(540, 760);

    // The first chapter's picture, a violet coat, stands here on the first page; the second has a sealed door there.
    private static readonly Vector2 FIRST_CHAPTER_PICTURE = new(200, 960);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void AFlickAndASlowDragEachTurnAPage()
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = game.WaitForPicture();
        window.ReachTheMainMenu(game);
        window.Click(STORY_BUTTON);
        game.WaitUntil(() => IsOnTheFirstPage(window));
        Thread.Sleep(TimeSpan.FromSeconds(1));

        window.Drag(ON_THE_PAGE, new Vector2(-300, 0), 6, TimeSpan.FromMilliseconds(10));
        game.WaitUntil(() => !IsOnTheFirstPage(window));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Drag(ON_THE_PAGE - new Vector2(150, 0), new Vector2(300, 0), 60, TimeSpan.FromMilliseconds(25));
        game.WaitUntil(() => IsOnTheFirstPage(window));

        Assert.Empty(game.Errors);
    }

    private static bool IsOnTheFirstPage(DisplayedWindow argWindow) => ColourAt(argWindow, FIRST_CHAPTER_PICTURE) is var coat && coat.Blue > coat.Red;

    private static SKColor ColourAt(DisplayedWindow argWindow, Vector2 argStagePoint)
    {
        using var picture = argWindow.Capture();
        return picture.At(argStagePoint.X, argStagePoint.Y);
    }
}
