namespace Puzzlewright;

/// <summary>A cell that knows where in its grid it lies.</summary>
public interface IPWGridCell
{
    int RowIndex { get; }

    int ColumnIndex { get; }

    void Initialize(int argRow, int argColumn);
}
