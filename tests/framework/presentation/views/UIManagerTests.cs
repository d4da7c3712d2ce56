/*
 * Tests how the UI manager passes window size, safe area and resets on to its views. Each test
 * changes Screen and then steps the host, because the change reaches the views when the managers
 * are ticked. Views record what they were told in Heard and in their Insets and Ticks.
 */
namespace CinderCore.Tests;

/// <summary>How the views answer a new window size, a safe area and a reset.</summary>
public sealed class UIManagerTests : ViewFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(361, 643)]
    [InlineData(1333, 918)]
    public void ResizingTheWindowFinishesTransitionsAndLeavesNoNegativeInset(int argWidth, int argHeight)
    {
        var view = MakeView("A");
        // This push is animated and still running when the window changes. The view must be told
        // that it was pushed before it hears the new size.
        Manager.PushView(view);

        Screen.FitWindow(argWidth, argHeight);
        Host.Step();

        var canvas = Manager.GetMainCanvasSize();
        Assert.Equal(["A will push", "A pushed", $"A {canvas.X}x{canvas.Y}"], Heard);
        Assert.InRange(Vector2.Distance(canvas, Stage.Size), 0, 3);
        // With odd sizes the canvas and the stage differ by rounding, which must not turn into an
        // inset when the whole window is safe.
        Assert.Equal(Vector4.Zero, view.Insets);
    }

    [Fact]
    public void ViewsOldAndNewKeepInsideTheSafeArea()
    {
        var early = Pushed("Early");
        var content = Ui.Stack().Under(early).Transform;
        // The empty entry must be passed over without stopping the rects after it.
        early.SafeAreaConstrainedRects = [null, content];

        Screen.FitWindow(540, 960);
        // The margins in window pixels are 5 left, 40 top, 15 right and 30 bottom. The canvas is
        // twice the window's size, so the insets are doubled and come as left, top, bottom, right:
        // 10, 80, 60, 30.
        Screen.SafeArea = new Rect(5, 40, 520, 890);
        Host.Step();

        Assert.Equal(new Vector4(10, 80, 60, 30), Pushed("Late").Insets);
        Assert.Equal((new Vector2(10, 60), new Vector2(-30, -80)), (content.OffsetMin, content.OffsetMax));
    }

    [Fact]
    public void PersistentViewsHideOnlyUnderASecondScreenButAlwaysTick()
    {
        var bar = MakeView("Bar");
        Manager.Keep(bar);

        Pushed("Menu");
        Assert.True(bar.IsVisible());
        Pushed("Settings");
        Host.Step();

        // The bar got its tick from the one frame stepped, although it was hidden by then.
        Assert.Equal((false, 1), (bar.IsVisible(), bar.Ticks));
    }

    [Fact]
    public void AfterAResetTheStackIsEmptyAndHearsTheScreenOnce()
    {
        var old = Pushed("Old");

        Manager.DoReset();
        // Initialising again must not leave two listeners for the screen size, which would make
        // the new view hear it twice.
        Manager.DoInit();
        Pushed("New");
        Screen.FitWindow(540, 960);
        Host.Step();

        Assert.False(old.IsAlive);
        Assert.Equal(["New 1080x1920"], Heard);
    }

    [Theory]
    [InlineData(0, 1.125f)]
    [InlineData(1, 1)]
    public void TheScaleMatchesTheWidthOrTheHeight(float argWeight, float argScale) =>
        Assert.Equal(argScale, CinderUIUtils.GetScaleFactor(new Vector2(2160, 1080), new Vector2(1920, 1080), argWeight), 0.0001f);
}
