namespace Foxglove;

/// <summary>A story scenario as a writer describes it. Names keep their places, so that the baker can check them.</summary>
internal sealed record FGScenarioSheet(
    int Id,
    SheetValue Title,
    IReadOnlyList<SheetValue> Before,
    FGPuzzleSheet Puzzle,
    IReadOnlyList<SheetValue> After)
{
    /// <summary>The layers of the room's drawing that come into sight, or go out of it, from the conversations before the puzzle on.</summary>
    public FGRoomChange BeforePuzzle { get; init; } = FGRoomChange.NONE;

    /// <summary>The same, from the conversations after a win on.</summary>
    public FGRoomChange AfterPuzzle { get; init; } = FGRoomChange.NONE;

    public static FGScenarioSheet Read(SheetSection argSection)
    {
        var scenario = new FGScenarioSheet(
            argSection.Name.AsNumber(0, 9999),
            argSection.Required("title"),
            argSection.Optional("before")?.AsList() ?? [],
            FGPuzzleSheet.ReadWithSetting(argSection),
            argSection.Optional("after")?.AsList() ?? [])
        {
            BeforePuzzle = FGRoomChange.Read(argSection, "shows", "hides"),
            AfterPuzzle = FGRoomChange.Read(argSection, "shows-after", "hides-after"),
        };
        argSection.RejectUnknownKeys();
        return scenario;
    }
}
