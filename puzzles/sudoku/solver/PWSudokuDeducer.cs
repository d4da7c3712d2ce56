namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// The search's inner loop. It finds the sets that <see cref="PWSudokuUtils.BestChoices"/> finds, in the same order and
/// with the same random draws, but over flat digits, and it names each set by a number instead of building it.
/// </summary>
internal sealed class PWSudokuDeducer(PWSudokuGeometry argGeometry, Random argRandom)
{
    // A choice is a group and a digit (where does the digit go?) or this and a cell (what goes into the cell?).
    private const int NO_GROUP = -1;

    private readonly PWSudokuPossibleBits _bits = new(argGeometry.Size);
    private readonly Tally[] _tallies = new Tally[argGeometry.Groups.Length];
    private readonly int[] _open = new int[argGeometry.AllCells.Length];
    private readonly List<(int Group, int Subject)> _choices = [];
    private readonly CinderSystemRNG _rng = new(argRandom);
    private int _numOpen;
    private int _fewestOptions;

    /// <summary>Fills the forced cells. Null is a contradiction, an empty list a full board, and otherwise one of the list is true.</summary>
    public List<PWSudokuCellPosibility>? Deduce(int[] argDigits)
    {
        _bits.FigureNeeded(argGeometry, argDigits);
        for (KeepOpen(argGeometry.AllCells, argDigits); _numOpen > 0; KeepOpen(_open.AsSpan(0, _numOpen), argDigits))
        {
            if (!FindNarrowestChoices())
            {
                return null;
            }

            _choices.Shuffle(_rng);
            if (_fewestOptions > 1)
            {
                var guesses = OptionsOf(_choices[0].Group, _choices[0].Subject);
                guesses.Shuffle(_rng);
                return guesses;
            }

            if (!PlaceForcedDigits(argDigits))
            {
                return null;
            }
        }

        return [];
    }

    private void KeepOpen(ReadOnlySpan<int> argCells, int[] argDigits)
    {
        var (open, count) = (_open, 0);
        foreach (var pos in argCells)
        {
            // Written before it is known to count, because a branch here could not be predicted.
            open[count] = pos;
            count += argDigits[pos] == PWSudokuCell.EMPTY_VALUE ? 1 : 0;
        }

        _numOpen = count;
    }

    private bool FindNarrowestChoices()
    {
        _fewestOptions = int.MaxValue;
        SurveyCells();
        for (var group = 0; group < _tallies.Length && _fewestOptions > 0; group++)
        {
            var (once, twice, thrice) = _tallies[group];
            var tooWide = _fewestOptions switch { 1 => twice, 2 => thrice, _ => 0 };
            for (var rest = _bits.Needed[group] & ~tooWide; rest != 0; rest &= rest - 1)
            {
                var digit = rest.LowestDigit;
                Offer(group, digit, thrice.HasDigit(digit) ? CountPlaces(group, digit) : ((once >> digit) & 1) + ((twice >> digit) & 1));
            }
        }

        return _fewestOptions > 0;
    }

    private void SurveyCells()
    {
        var (needed, allowed, tallies, groupsOfCell) = (_bits.Needed, _bits.Allowed, _tallies, argGeometry.GroupsOfCell);
        Array.Clear(allowed);
        Array.Clear(tallies);
        foreach (var pos in _open.AsSpan(0, _numOpen))
        {
            var (row, column, block) = groupsOfCell[pos];
            var digits = allowed[pos] = needed[row] & needed[column] & needed[block];
            tallies[row].Add(digits);
            tallies[column].Add(digits);
            tallies[block].Add(digits);
            if (digits.NumDigits <= _fewestOptions)
            {
                Offer(NO_GROUP, pos, digits.NumDigits);
            }
        }
    }

    private void Offer(int argGroup, int argSubject, int argOptions)
    {
        if (argOptions < _fewestOptions)
        {
            _fewestOptions = argOptions;
            _choices.Clear();
        }

        if (argOptions == _fewestOptions)
        {
            _choices.Add((argGroup, argSubject));
        }
    }

    // Each digit once a round: two forced places of one digit may share a group, and the next round must see that.
    // Returns false if two digits are forced into one cell.
    private bool PlaceForcedDigits(int[] argDigits)
    {
        var placed = 0;
        foreach (var (group, subject) in _choices)
        {
            var digit = group == NO_GROUP ? _bits.Allowed[subject].LowestDigit : subject;
            if (placed.HasDigit(digit))
            {
                continue;
            }

            var pos = group == NO_GROUP ? subject : FirstPlace(group, digit);
            if (argDigits[pos] != PWSudokuCell.EMPTY_VALUE)
            {
                return false;
            }

            placed |= 1 << digit;
            argDigits[pos] = digit;
            _bits.StrikeOff(argGeometry.GroupsOfCell[pos], digit);
        }

        return true;
    }

    private int CountPlaces(int argGroup, int argDigit)
    {
        var count = 0;
        foreach (var pos in argGeometry.Groups[argGroup])
        {
            count += (_bits.Allowed[pos] >> argDigit) & 1;
        }

        return count;
    }

    private int FirstPlace(int argGroup, int argDigit)
    {
        var cells = argGeometry.Groups[argGroup];
        var k = 0;
        while (!_bits.Allowed[cells[k]].HasDigit(argDigit))
        {
            k++;
        }

        return cells[k];
    }

    private List<PWSudokuCellPosibility> OptionsOf(int argGroup, int argSubject) =>
        argGroup == NO_GROUP ? _bits.OptionsForCell(argSubject) : _bits.OptionsForDigit(argSubject, argGeometry.Groups[argGroup]);

    /// <summary>Counts the places of all digits in a group at once, as far as three. Only a nearly empty board needs to know more.</summary>
    private record struct Tally(int Once, int Twice, int Thrice)
    {
        public void Add(int argDigits)
        {
            Thrice |= Twice & argDigits;
            Twice |= Once & argDigits;
            Once |= argDigits;
        }
    }
}
