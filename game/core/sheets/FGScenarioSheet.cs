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

/// <summary>Layers of a room's drawing, named by their ids, that a scene brings into sight or takes out of it.</summary>
internal sealed record FGRoomChange(IReadOnlyList<SheetValue> Shows, IReadOnlyList<SheetValue> Hides)
{
    public static readonly FGRoomChange NONE = new([], []);

    public bool IsEmpty => Shows.Count == 0 && Hides.Count == 0;

    public static FGRoomChange Read(SheetSection argSection, string argShowsKey, string argHidesKey)
    {
        var change = new FGRoomChange(argSection.Optional(argShowsKey)?.AsList() ?? [], argSection.Optional(argHidesKey)?.AsList() ?? []);
        if (change.Shows.IntersectBy(change.Hides.Select(layer => layer.Text), layer => layer.Text).FirstOrDefault() is { } both)
        {
            throw both.Fault($"\"{both.Text}\" is both shown and hidden here");
        }

        return change;
    }
}
