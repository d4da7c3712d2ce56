namespace Kiln;

/// <summary>Supplies the cells of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList argList);

    float GetCellViewSize(RecyclingList argList, int argDataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView{T}"/> and fills it in.</summary>
    ListCell GetCellView(RecyclingList argList, int argDataIndex);
}
