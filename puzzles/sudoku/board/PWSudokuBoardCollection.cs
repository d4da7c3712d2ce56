/*
 * Keeps its boards in a private List and forwards the list operations to it, so order, duplicates,
 * equality and index errors follow List's own rules. Only enumeration differs: it walks Count and
 * the indexer instead of using the List's enumerator.
 */
using System.Collections;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>An authored list of boards.</summary>
public class PWSudokuBoardCollection : Asset, IList<PWSudokuBoard>
{
    private readonly List<PWSudokuBoard> _boardCollection = [];

    public int Count => _boardCollection.Count;

    public bool IsReadOnly => false;

    public PWSudokuBoard this[int argIndex]
    {
        get => _boardCollection[argIndex];
        set => _boardCollection[argIndex] = value;
    }

    public int IndexOf(PWSudokuBoard argBoard) => _boardCollection.IndexOf(argBoard);

    public bool Contains(PWSudokuBoard argBoard) => _boardCollection.Contains(argBoard);

    public void Add(PWSudokuBoard argBoard) => _boardCollection.Add(argBoard);

    public void Insert(int argIndex, PWSudokuBoard argBoard) => _boardCollection.Insert(argIndex, argBoard);

    public bool Remove(PWSudokuBoard argBoard) => _boardCollection.Remove(argBoard);

    public void RemoveAt(int argIndex) => _boardCollection.RemoveAt(argIndex);

    public void Clear() => _boardCollection.Clear();

    public void CopyTo(PWSudokuBoard[] argArray, int argArrayIndex) => _boardCollection.CopyTo(argArray, argArrayIndex);

    /// <summary>Goes by index, so a board added on the way is still visited.</summary>
    public IEnumerator<PWSudokuBoard> GetEnumerator()
    {
        // Count is read anew on each pass, so a change during the walk throws nothing. Removing
        // the board at index 1 while it is visited moves its successor to 1, and the walk goes on
        // to 2.
        for (var i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
