/*
 * Lays out children in plain and staggered grids and compares the result as text. Fill puts empty
 * views in a grid and the grid in a canvas; Describe then runs a frame and writes the size of the
 * first cell and the position of each active one.
 */
using static CinderCore.CinderGrid;
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>Where the plain and the staggered grid put their children.</summary>
public sealed class GridTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(3, 0, Corner.UpperLeft, 7, "34x34: 0,0 34,0 68,0 0,34 34,34 68,34 0,68")]
    [InlineData(3, 0, Corner.LowerRight, 4, "34x50: 68,50 34,50 0,50 68,0")]
    [InlineData(0, 2, Corner.UpperLeft, 5, "34x50: 0,0 0,50 34,0 34,50 68,0")]
    [InlineData(0, 0, Corner.UpperLeft, 1, "100x100: 0,0")]
    [InlineData(2, 4, Corner.LowerLeft, 3, "50x25: 0,75 50,75 0,50")]
    public void AGridFillsFromItsCorner(int argColumns, int argRows, Corner argCorner, int argChildren, string argCells)
    {
        var grid = Make<CinderGrid>().Sized(100);
        (grid.ColumnConstraint, grid.RowConstraint, grid.StartCorner) = (argColumns, argRows, argCorner);

        Assert.Equal(argCells, Describe(Fill(grid, argChildren)));
    }

    [Fact]
    public void AGridKeepsItsPaddingAndSpacingAndClosesUpOverAHiddenChild()
    {
        // Three columns share 340 - 10 - 10 - 2 * 10 = 300, so each is 100 wide. Two rows share
        // 130 - 20 - 10 = 100, so each is 50 high.
        var grid = Fill(Make<CinderGrid>().Sized(340, 130).Padded(10, 20, 10, 0).Set(cells => cells.Spacing = new Vector2(10)), 4);
        Assert.Equal("100x50: 10,20 120,20 230,20 10,80", Describe(grid));

        grid.Transform.Children[0].SceneObject.SetActive(false);
        Assert.Equal("100x110: 10,20 120,20 230,20", Describe(grid));
    }

    /// <summary>
    /// Five children in 500 get 100 each, and the lower two stand at 100 and 300, under the gaps of
    /// the upper row. A spacing of -50 makes rows overlap: (200 + 50) / 2 = 125 high, but 75 apart.
    /// </summary>
    [Theory]
    [InlineData(3, 25, 0, "142x200: 0,0 167,0 334,0")]
    [InlineData(5, 0, 0, "100x100: 0,0 200,0 400,0 100,100 300,100")]
    [InlineData(6, 0, -50, "84x125: 0,0 167,0 335,0 83,75 251,75 418,75")]
    public void AStaggeredGridInterlocksItsRows(int argChildren, float argSpacingX, float argSpacingY, string argCells)
    {
        var grid = Make<CinderStaggeredGrid>().Sized(500, 200).Set(cells => cells.Spacing = new Vector2(argSpacingX, argSpacingY));

        Assert.Equal(argCells, Describe(Fill(grid, argChildren)));
    }

    private static LayoutGroup Fill(LayoutGroup argGrid, int argChildren)
    {
        RootCanvas(argGrid.Pin(Align.TopLeft).Holding([.. Enumerable.Range(0, argChildren).Select(_ => Make<CinderUIView>())]));
        return argGrid;
    }

    private string Describe(LayoutGroup argGrid)
    {
        // Layout is only read after a frame. World Y grows upwards, so subtracting YMax from the
        // stage height gives distances from the top.
        _host.Step();
        var cells = argGrid.Transform.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.WorldRect).ToList();
        return $"{cells[0].Width:0}x{cells[0].Height:0}: {string.Join(' ', cells.Select(cell => $"{cell.XMin:0},{Stage.HEIGHT - cell.YMax:0}"))}";
    }
}
