/*
 * Feeds a RecyclingList from one template, writing the data index into a cell's label at each
 * request, and tallies how often the list asks for its length.
 */
using static Kiln.Ui;

namespace Quibbleworth.Testing;

/// <summary>A list's source whose cells read as their indices.</summary>
public sealed class NumberedCells(int argCount, float argSize = 100) : IListSource
{
    private readonly Template<ListCell> _template = new(() => Make<ListCell>().With(new Label()));

    public int Count { get; set; } = argCount;

    /// <summary>
    /// Goes up only in GetNumberOfCells, so a test can read Count without disturbing it.
    /// </summary>
    public int TimesCounted { get; private set; }

    public int GetNumberOfCells(RecyclingList argList)
    {
        TimesCounted++;
        return Count;
    }

    public float GetCellViewSize(RecyclingList argList, int argDataIndex) => argSize;

    public ListCell GetCellView(RecyclingList argList, int argDataIndex) =>
        argList.GetCellView(_template).Set(cell => cell.Get<Label>()!.Text = $"{argDataIndex}");
}
