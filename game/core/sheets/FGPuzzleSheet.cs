namespace Foxglove;

/// <summary>A puzzle as a writer describes it, checked so that it can be generated and ranked.</summary>
internal sealed record FGPuzzleSheet(int Length, int Tools, bool Repeats, int[] Ranks, FGCharacters Left, FGCharacters Right)
{
    private const int FEWEST_TOOLS = 3;
    private const int MOST_TOOLS = 8;
    private const int LARGEST_LIMIT = 99;

    public FGLocations Room { get; init; }

    public int? Moves { get; init; }

    public int? Minutes { get; init; }

    public bool LightsOut { get; init; }

    /// <summary>Reads what every puzzle has: the lock, its ranks and who stands by.</summary>
    public static FGPuzzleSheet Read(SheetSection argSection)
    {
        var repeats = argSection.Optional("repeats")?.AsYesOrNo() ?? false;
        var length = argSection.Required("length").AsNumber(FEWEST_TOOLS, MOST_TOOLS);
        return new(
            length,
            argSection.Required("tools").AsNumber(repeats ? FEWEST_TOOLS : length, MOST_TOOLS),
            repeats,
            ReadRanks(argSection.Required("ranks")),
            ReadCharacter(argSection.Optional("left")) ?? FGCharacters.Zad,
            ReadCharacter(argSection.Optional("right")) ?? FGCharacters.System);
    }

    /// <summary>Also reads the room and the limits, which a daily challenge draws from its date instead.</summary>
    public static FGPuzzleSheet ReadWithSetting(SheetSection argSection) => Read(argSection) with
    {
        Room = argSection.Required("room").AsOneOf(FGContentNames.ROOMS, "room"),
        Moves = argSection.Optional("moves")?.AsNumber(2, LARGEST_LIMIT),
        Minutes = argSection.Optional("minutes")?.AsNumber(1, LARGEST_LIMIT),
        LightsOut = argSection.Optional("lights-out")?.AsYesOrNo() ?? false,
    };

    private static FGCharacters? ReadCharacter(SheetValue? argName) => argName?.AsOneOf(FGContentNames.CHARACTERS, "character");

    private static int[] ReadRanks(SheetValue argValue)
    {
        int[] moves = [.. argValue.AsList().Select(item => item.AsNumber(1, LARGEST_LIMIT))];
        return moves is [var s, var a, var b, var c] && s < a && a < b && b < c
            ? moves
            : throw argValue.Fault("expected four rising numbers: the most moves that earn S, A, B and C");
    }
}
