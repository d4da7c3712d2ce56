/*
 * Turns menu choices into a puzzle. The presets, the random draw or a save fill the indices,
 * ClampToOptions brings saved ones into range, and GenerateSceneFromSettings looks them up, which
 * needs them to be in range. Two rules tie the indices to the tables: the tool index may not fall
 * below the length index, and the first entry of both limit tables means no limit.
 */
namespace Foxglove;

/// <summary>The saved choices of the quick-play menu, each an index into its table of options.</summary>
public sealed class FGQuickPlaySettings
{
    /// <summary>The entry of a limit's table that switches the limit off.</summary>
    public const int NO_LIMIT = -1;

    public static readonly IReadOnlyList<int> SOLUTION_LENGTH_OPTIONS = [3, 4, 5, 6, 7, 8];
    /// <summary>
    /// Matches the length table entry for entry, so comparing the two indices compares the numbers
    /// themselves.
    /// </summary>
    public static readonly IReadOnlyList<int> EVIDENCE_AMOUNT_OPTIONS = [3, 4, 5, 6, 7, 8];
    public static readonly IReadOnlyList<int> MOVE_COUNT_OPTIONS = [NO_LIMIT, 20, 15];

    /// <summary>In minutes.</summary>
    public static readonly IReadOnlyList<int> TIME_LIMIT_OPTIONS = [NO_LIMIT, 10, 5, 3];

    public int SolutionLengthIndex;

    /// <summary>Never below <see cref="SolutionLengthIndex"/>, so that there is a tool for every slot.</summary>
    public int EvidenceAmountIndex;

    public int MoveCountIndex;
    public int TimeLimitIndex;
    public bool LightsOutModeOn;

    public void SetEasySettings() => SetPreset(argSize: 0, argMoves: 0, argTime: 0, argLightsOut: false);

    /// <summary>
    /// Five slots, five tools, 20 moves and ten minutes.
    /// </summary>
    public void SetMediumSettings() => SetPreset(argSize: 2, argMoves: 1, argTime: 1, argLightsOut: false);

    public void SetHardSettings() => SetPreset(argSize: 4, argMoves: 2, argTime: 3, argLightsOut: true);

    public void SetRandomSettings()
    {
        SolutionLengthIndex = Chance.Range(0, SOLUTION_LENGTH_OPTIONS.Count);
        // Drawn from the length's index up: index 3, six slots, leaves six, seven or eight tools.
        EvidenceAmountIndex = Chance.Range(SolutionLengthIndex, EVIDENCE_AMOUNT_OPTIONS.Count);
        MoveCountIndex = Chance.Range(0, MOVE_COUNT_OPTIONS.Count);
        TimeLimitIndex = Chance.Range(0, TIME_LIMIT_OPTIONS.Count);
        LightsOutModeOn = Chance.Range(0, 2) != 0;
    }

    /// <summary>Brings indices that were read from a save back into their tables.</summary>
    public void ClampToOptions()
    {
        SolutionLengthIndex = Math.Clamp(SolutionLengthIndex, 0, SOLUTION_LENGTH_OPTIONS.Count - 1);
        // The length must be clamped first, as it is the lower bound here. A saved length index of
        // 9 becomes 5, which leaves 5 for the tools; unclamped, the bound would exceed the maximum
        // and Math.Clamp would throw.
        EvidenceAmountIndex = Math.Clamp(EvidenceAmountIndex, SolutionLengthIndex, EVIDENCE_AMOUNT_OPTIONS.Count - 1);
        MoveCountIndex = Math.Clamp(MoveCountIndex, 0, MOVE_COUNT_OPTIONS.Count - 1);
        TimeLimitIndex = Math.Clamp(TimeLimitIndex, 0, TIME_LIMIT_OPTIONS.Count - 1);
    }

    public FGCodeBreakerScene GenerateSceneFromSettings()
    {
        var puzzle = FGCodeBreakerScene.Create(SOLUTION_LENGTH_OPTIONS[SolutionLengthIndex], EVIDENCE_AMOUNT_OPTIONS[EvidenceAmountIndex]);
        puzzle.Location = (FGLocations)Chance.Range(0, (int)FGLocations.TotalPlayable);
        puzzle.LightsOutModeOn = LightsOutModeOn;
        // Index 0 is passed as null, so NO_LIMIT itself never reaches the puzzle.
        puzzle.LimitTo(
            MoveCountIndex > 0 ? MOVE_COUNT_OPTIONS[MoveCountIndex] : null,
            TimeLimitIndex > 0 ? TIME_LIMIT_OPTIONS[TimeLimitIndex] : null);
        return puzzle;
    }

    private void SetPreset(int argSize, int argMoves, int argTime, bool argLightsOut)
    {
        SolutionLengthIndex = EvidenceAmountIndex = argSize;
        MoveCountIndex = argMoves;
        TimeLimitIndex = argTime;
        LightsOutModeOn = argLightsOut;
    }
}
