/*
 * Drives a 500-unit scroll view and a recycling list with simulated pointer and wheel input, then
 * reads back scroll positions, visible texts and cell boxes. ShowView and ShowList each put one
 * widget on the stage that StageTest sets up, and its Show steps the host once before a test acts.
 * Time passes through the player's waits, so a position read straight after a gesture can differ
 * from one read once the motion has settled.
 */
using static Kiln.Ui;

namespace Kiln.Tests;

/// <summary>The scroll view and the recycling list, under hand and wheel.</summary>
public sealed class ScrollingTests : StageTest
{
    private static readonly Vector2 CENTRE = Stage.Size / 2;

    [Fact]
    public void ContentFollowsTheHandAndCoastsOnlyAfterAFlick()
    {
        var view = ShowView(5000);
        // The hand travels 220 units but the content only 200, because the first 20 go into
        // starting the drag. Holding still for half a second before the release leaves no speed to
        // coast on.
        Player.PressAt(CENTRE).MoveTo(CENTRE + new Vector2(0, 20)).MoveTo(CENTRE + new Vector2(0, 220)).Wait(0.5f).Release().Wait(1);
        Assert.Equal(200, view.ScrollPosition, tolerance: 1);

        Player.Drag(view, new Vector2(0, 160));
        var released = view.ScrollPosition;
        Player.WaitUntil(() => !view.IsScrolling, 3);
        Assert.InRange(view.ScrollPosition - released, 200, 600);
    }

    [Theory]
    [InlineData(-400, 0)]
    [InlineData(900, 200)]
    public void ItGivesAtAnEndAndSpringsBack(float argPull, float argEnd)
    {
        var view = ShowView(700);

        Player.Drag(view, new Vector2(0, argPull));
        // Content of 700 in a view of 500 scrolls from 0 to 200. Dividing the overshoot by the
        // signed pull gives a positive share at both ends.
        Assert.InRange((view.ScrollPosition - argEnd) / argPull, 0.05f, 0.5f);

        Player.Wait(1);
        Assert.Equal(argEnd, view.ScrollPosition);
    }

    [Theory]
    [InlineData(5000, 450)]
    [InlineData(700, 200)]
    [InlineData(300, 0)]
    public void QuickNotchesOfTheWheelAddUpAsFarAsThereIsContent(float argLength, float argPosition)
    {
        var view = ShowView(argLength);

        // Three notches of 150 units make 450, though the second call comes before the first has
        // settled. Content of 700 stops at 200, and content of 300 fits the view and stays at 0.
        Player.MoveTo(CENTRE + new Vector2(0, 200)).Wheel(-1).Wheel(-2).Wait(0.5f);

        Assert.Equal(argPosition, view.ScrollPosition);
    }

    [Fact]
    public void ALongListIsShownThroughAFewCells()
    {
        var list = ShowList(new NumberedCells(10_000));
        foreach (var position in new[] { 50, 420, 130, 777_750, 777_650 })
        {
            list.ScrollPosition = position;

            // Cells are 100 long, so at position 420 the view covers 420 to 920 and shows cells 4
            // to 9. No position here is a multiple of 100, which is why six cells are needed and
            // not five.
            Assert.Equal(Enumerable.Range(position / 100, 6).Select(index => $"{index}"), Player.Texts);
            Assert.Equal(710 - position % 100, BoxOf(list.ActiveCells[0]).Top);
        }

        Assert.Equal(6, list.Content!.ChildCount);
    }

    [Theory]
    [InlineData(10, 0, 0, false, 1100)]
    [InlineData(10, 0, 0, true, 1090)]
    [InlineData(10, 0.5f, 0.5f, false, 900)]
    [InlineData(10, 1, 1, false, 700)]
    [InlineData(99, 0, 0, false, 1690)]
    public void AJumpBringsACellToItsPlaceAndReportsOnce(int argIndex, float argInView, float argInCell, bool argUseSpacing, float argPosition)
    {
        // Cells start every 110 units, so cell 10 starts at 1100. Centring it gives 1100 + 50 -
        // 250 = 900. Index 99 ends at the content's limit, 20 * 100 + 19 * 10 - 500 = 1690.
        var list = ShowList(new NumberedCells(20), argSpacing: 10);
        var arrivals = 0;

        list.JumpToDataIndex(argIndex, new ListJump(argInView, argInCell, argUseSpacing, Ease.InOut, 0.3f), () => arrivals++);
        Player.Wait(0.2f);
        Assert.Equal(0, arrivals);

        Player.Wait(1);
        Assert.Equal((argPosition, 1), (list.ScrollPosition, arrivals));
    }

    [Fact]
    public void AListThatShrinksOrEmptiesShowsWhatIsLeft()
    {
        var cells = new NumberedCells(20);
        var list = ShowList(cells);

        cells.Count = 8;
        list.ReloadData(1);
        // Eight cells leave 800 units of content, so the furthest position is 300, where cells 3
        // to 7 fill the view.
        Assert.Equal((3, 7), (list.StartDataIndex, list.EndDataIndex));

        cells.Count = 0;
        list.ReloadData(1);
        Player.Drag(list, new Vector2(0, 200)).Wait(1);
        Assert.Empty(Player.Texts);
    }

    private ScrollView ShowView(float argLength)
    {
        var view = Scrolling(Column(Solid(Color.White).Sized(100, argLength))).Sized(500);
        Show(view);
        return view;
    }

    private RecyclingList ShowList(IListSource argSource, float argSpacing = 0)
    {
        var list = Make<RecyclingList>().Sized(500).Set(cells => (cells.Source, cells.Spacing) = (argSource, argSpacing));
        Show(list);
        return list;
    }
}
