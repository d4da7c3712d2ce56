/*
 * Checks a scroller over 25 numbered cells when its size changes, when it snaps and when a drag
 * meets a jump. The constructor sets the source before the scroller goes on the canvas, then waits
 * a moment so that the first cells are in place. The tests act through a simulated player and read
 * the scroll position.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>How the scroller answers a new size, and a drag during a snap.</summary>
public sealed class CinderScrollerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NumberedCells _cells = new(25);
    private readonly CinderScroller _scroller = Make<CinderScroller>().Sized(500);
    private readonly Player _player;

    public CinderScrollerTests()
    {
        _scroller.Source = _cells;
        RootCanvas(_scroller);
        _player = new Player(_host).Wait(0.1f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANewSizeReloadsOnceAtTheSameShareOfTheWay()
    {
        _scroller.ScrollPosition = 1000;
        var loads = _cells.TimesCounted;

        _scroller.Tall(900);
        _player.Wait(0.5f);

        // The cells fill 2500 units, so position 1000 is half of the 2000 that can be scrolled at
        // height 500. At height 900 only 1600 can be scrolled, and half is 800.
        Assert.Equal((800, loads + 1), (_scroller.ScrollPosition, _cells.TimesCounted));
        Assert.Equal(9, _scroller.GetActiveCellView<ListCell>(1)!.DataIndex);
        Assert.Null(_scroller.GetActiveCellView<CinderScrollerCellView>(1));
    }

    [Fact]
    public void ItSnapsToTheNearestCellOnlyOnceThePlayerLetsGo()
    {
        _scroller.snapping = true;
        _player.PressAt(new Vector2(540, 800)).MoveTo(new Vector2(540, 820)).MoveTo(new Vector2(540, 990)).Wait(1);
        // The first move of 20 only starts the drag, so the position is 990 - 820 = 170. Snapping
        // is switched off during the drag and comes back on release, when 200 is the nearest cell
        // edge.
        Assert.Equal((170, false), (_scroller.ScrollPosition, _scroller.snapping));

        _player.Release().Wait(1);
        Assert.Equal((200, true), (_scroller.ScrollPosition, _scroller.snapping));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADragInterruptsAJumpUnlessSnapsMayRunWhileScrolling(bool argAllowSnap, bool argArrives)
    {
        var hasArrived = false;
        _scroller.allowSnapWhileScrolling = argAllowSnap;

        _scroller.JumpToDataIndexWithDefaults(15, () => hasArrived = true);
        // The drag starts while the jump is under way; the callback runs only if the jump gets to
        // its end.
        _player.DragFrom(Stage.Size / 2, new Vector2(0, -60), argFrames: 2).Wait(1);

        Assert.Equal(argArrives, hasArrived);
    }
}
