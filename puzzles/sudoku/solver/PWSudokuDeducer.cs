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
    private readonly List<(int Group, int Subject)> _choices = [];
    private readonly CinderSystemRNG _rng = new(argRandom);
    private int _fewestOptions;

    /// <summary>Fills the forced cells. Null is a contradiction, an empty list a full board, and otherwise one of the list is true.</summary>
    public List<PWSudokuCellPosibility>? Deduce(int[] argDigits)
    {
        while (argDigits.Contains(PWSudokuCell.EMPTY_VALUE))
        {
            if (!FindNarrowestChoices(argDigits))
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

            PlaceForcedDigits(argDigits);
        }

        return [];
    }

    private bool FindNarrowestChoices(int[] argDigits)
    {
        _bits.Figure(argGeometry, argDigits);
        _fewestOptions = int.MaxValue;
        for (var pos = 0; pos < argDigits.Length; pos++)
        {
            if (argDigits[pos] == PWSudokuCell.EMPTY_VALUE)
            {
                Offer(NO_GROUP, pos, _bits.Allowed[pos].NumDigits);
            }
        }

        for (var group = 0; group < argGeometry.Groups.Length && _fewestOptions > 0; group++)
        {
            OfferDigitsOf(group);
        }

        return _fewestOptions > 0;
    }

    private void OfferDigitsOf(int argGroup)
    {
        // Counts the places of all digits at once, as far as three. Only a nearly empty board needs to know more.
        int once = 0, twice = 0, thrice = 0;
        var allowed = _bits.Allowed;
        foreach (var pos in argGeometry.Groups[argGroup])
        {
            thrice |= twice & allowed[pos];
            twice |= once & allowed[pos];
            once |= allowed[pos];
        }

        var tooWide = _fewestOptions switch { 1 => twice, 2 => thrice, _ => 0 };
        for (var rest = _bits.Needed[argGroup] & ~tooWide; rest != 0; rest &= rest - 1)
        {
            var digit = rest.LowestDigit;
            var places = thrice.HasDigit(digit) ? CountPlaces(argGroup, digit) : ((once >> digit) & 1) + ((twice >> digit) & 1);
            Offer(argGroup, digit, places);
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
    private void PlaceForcedDigits(int[] argDigits)
    {
        var placed = 0;
        foreach (var (group, subject) in _choices)
        {
            var digit = group == NO_GROUP ? _bits.Allowed[subject].LowestDigit : subject;
            if (!placed.HasDigit(digit))
            {
                placed |= 1 << digit;
                argDigits[group == NO_GROUP ? subject : FirstPlace(group, digit)] = digit;
            }
        }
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
}
