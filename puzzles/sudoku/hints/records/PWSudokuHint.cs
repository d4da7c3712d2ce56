namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>One logical step, told by the cells that it involves, or else a list of the player's errors.</summary>
public class PWSudokuHint(PWSudokuHint.HintStyle argStyle, int argExclude, int[] argReduced, int[] argSupport, int argSize)
{
    public PWSudokuHint(HintStyle argStyle, int[] argErrors)
        : this(argStyle, 0, [], [], 0) => Errors = argErrors;

    public enum HintStyle
    {
        Conflicts,
        Mistakes,
        NakedSets,
        HiddenSets,
        SingleNum,
        SingleNumDirect,
        SinglePos,
        SinglePosDirect,
        Claiming,
        Pointing,
        XWing,
        YWing,
        Coloring,
    }

    /// <summary>The tiers of technique, between <c>None</c> for errors and <c>Unknown</c> for what only search finds.</summary>
    public enum HintLevel
    {
        None,
        One,
        Two,
        Three,
        Four,
        Five,
        Six,
        Unknown,
    }

    public HintStyle Style { get; } = argStyle;

    /// <summary>The mask of digits to remove from the reduced cells. A hint that places a digit excludes all the others.</summary>
    public int Exclude { get; } = argExclude;

    /// <summary>The cells whose candidates shrink.</summary>
    public int[] Reduced { get; } = argReduced;

    /// <summary>The cells that justify the step.</summary>
    public int[] Support { get; } = argSupport;

    /// <summary>The size of the pattern: the cells of a set or a chain, the lines of a fish.</summary>
    public int Size { get; } = argSize;

    public int[] Errors { get; } = [];

    /// <summary>How many reduced cells are left with one candidate. Like <see cref="Level"/>, it is set when the best hint is chosen.</summary>
    public int Solved { get; set; }

    public HintLevel Level { get; set; }
}
