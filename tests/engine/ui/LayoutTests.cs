/*
 * Builds small trees of boxes, shows them on a stage of 1080 by 1920 and compares the boxes they
 * settle on, read as left, top, width and height with top counted downwards. Show gives the first
 * layout; after a later change the tests step the host before they read the boxes again.
 */
using static Kiln.Ui;

namespace Kiln.Tests;

/// <summary>Rows, columns and canvases: the sizes they settle on, and when.</summary>
public sealed class LayoutTests : StageTest
{
    [Fact]
    public void AColumnHugsItsChildrenAndClosesUpWhenOneIsHidden()
    {
        var (first, second, third) = (Box(100, 50), Box(300, 70), Box(200, 30));
        var column = Column(spacing: 10, first, second, Gap(500).Hidden(), third, Box(900, 900).Floating()).Padded(20).Pin(Align.TopLeft);
        Show(column);
        // The height is 20 + 50 + 10 + 70 + 10 + 30 + 20 = 210: the hidden gap and the floating
        // box add neither size nor spacing.
        Assert.Equal([(0, 0, 340, 210), (120, 20, 100, 50), (70, 160, 200, 30)], [BoxOf(column), BoxOf(first), BoxOf(third)]);

        second.Hidden();
        Host.Step();
        Assert.Equal([(0, 0, 240, 130), (20, 80, 200, 30)], [BoxOf(column), BoxOf(third)]);
    }

    /// <summary>
    /// At 1000 the spare 600 is split 1 to 3, giving 200 + 150 and 200 + 450. At 100 both keep
    /// their minimum of 100 and together run past the row.
    /// </summary>
    [Theory]
    [InlineData(1000, 350, 650)]
    [InlineData(400, 200, 200)]
    [InlineData(300, 150, 150)]
    [InlineData(100, 100, 100)]
    public void ARowSharesOutSpareRoomAndShrinksNoFurtherThanTheLeast(float argRoom, float argFirst, float argSecond)
    {
        var (first, second) = (Elastic(1), Elastic(3));
        Show(Row(first, second).Sized(argRoom, 100));

        Assert.Equal((argFirst, argSecond), (BoxOf(first).Width, BoxOf(second).Width));

        static Block Elastic(float argShare) => Solid(Color.White).With(new LayoutElement { MinWidth = 100, PreferredWidth = 200 }).FillWidth(argShare);
    }

    [Fact]
    public void GapsAndSpringsTakeRoomOnlyAlongTheirLine()
    {
        var last = Box(100, 40);
        var row = Row(Box(100, 40), Gap(300), Spring(), last).Dock(Edge.Top);
        Show(row);

        // The spring takes the 580 left over, and neither it nor the gap adds to the height of 40.
        Assert.Equal([(0, 0, 1080, 40), (980, 0, 100, 40)], [BoxOf(row), BoxOf(last)]);
    }

    [Fact]
    public void LongerTextPushesWhatFollowsThroughNestedGroups()
    {
        var (label, below) = (Make<Label>().Set(words => words.Text = "Short"), Box(10, 10));
        Show(Column(Stack(Column(label).Stretch()), below).Wide(300).Pin(Align.TopLeft));
        var oneLine = BoxOf(below).Top;

        label.Text = "Far too many words for a single line of this width";
        Host.Step();

        Assert.True(label.Lines.Count > 2 && !label.Overflows);
        Assert.InRange(BoxOf(below).Top, oneLine * 2.5f, oneLine * 5);
    }

    [Fact]
    public void OnlyTheTreeThatChangedIsLaidOutAgain()
    {
        var (changed, bystander) = (Make<CountingLayout>(), Make<CountingLayout>());
        Show(Stack(changed.Sized(100), bystander.Sized(100)));
        (changed.Passes, bystander.Passes) = (0, 0);

        // Two changes before one step cost a single layout, which calls Arrange once for each
        // axis: hence 2. Moving the bystander costs none.
        changed.Padded(5).Padded(6);
        bystander.At(50, 50);
        Host.Step(5);

        Assert.Equal((2, 0), (changed.Passes, bystander.Passes));
    }

    /// <summary>
    /// At counts from the middle with y upwards: 540 + 10 - 50 = 500 from the left and 960 - 20 -
    /// 30 = 910 from the top.
    /// </summary>
    [Fact]
    public void PlacementWordsPutThingsWhereTheySay()
    {
        (Component Thing, (float, float, float, float) Box)[] cases =
        [
            (Box(100, 60).At(10, 20), (500, 910, 100, 60)),
            (Box(100, 60).Pin(Align.BottomRight, -10, 20), (970, 1840, 100, 60)),
            (Box(1, 1).Place(30, 40, 200, 100), (30, 40, 200, 100)),
            (Box(1, 1).Stretch(10, 20, 30, 40), (10, 20, 1040, 1860)),
            (Box(1, 1).Dock(Edge.Bottom, 200, 10), (0, 1710, 1080, 200)),
            (Box(1, 1).Dock(Edge.Right, 80), (1000, 0, 80, 1920)),
            (Stack().Tall(100), (0, 910, 1080, 100)),
        ];
        Show([.. cases.Select(row => row.Thing)]);

        Assert.Equal(cases.Select(row => row.Box), cases.Select(row => BoxOf(row.Thing)));
    }

    [Fact]
    public void AScalerResizesTheOutermostCanvasAndLeavesANestedOneAlone()
    {
        var nested = Make<Canvas>().Sized(100);
        Show(nested).Get<CanvasScaler>()!.ReferenceResolution = new Vector2(540, 960);
        Host.Step();

        // Half the stage as reference doubles everything once; a nested canvas that scaled itself
        // again would be 400 wide.
        Assert.Equal((440, 860, 200, 200), BoxOf(nested));
    }

    private static Block Box(float argWidth, float argHeight) => Solid(Color.White).Sized(argWidth, argHeight);

    private sealed class CountingLayout : LineLayout
    {
        public int Passes { get; set; }

        public override void Arrange(Axis argAxis) => Passes++;
    }
}
