namespace Foxglove;

/// <summary>A story scenario as a writer describes it. Names keep their places, so that the baker can check them.</summary>
internal sealed record FGScenarioSheet(
    int Id,
    SheetValue Title,
    IReadOnlyList<SheetValue> Before,
    FGPuzzleSheet Puzzle,
    IReadOnlyList<SheetValue> After)
{
    /// <summary>The room whose secret this puzzle lets out, and which is drawn so from the conversations after it on.</summary>
    public FGLocations? RevealedRoom { get; init; }

    /// <summary>Where the sheet names that room.</summary>
    public SheetValue? Reveals { get; init; }

    public static FGScenarioSheet Read(SheetSection argSection)
    {
        var reveals = argSection.Optional("reveals");
        var scenario = new FGScenarioSheet(
            argSection.Name.AsNumber(0, 9999),
            argSection.Required("title"),
            argSection.Optional("before")?.AsList() ?? [],
            FGPuzzleSheet.ReadWithSetting(argSection),
            argSection.Optional("after")?.AsList() ?? [])
        {
            RevealedRoom = reveals?.AsOneOf(FGContentNames.ROOMS, "room"),
            Reveals = reveals,
        };
        argSection.RejectUnknownKeys();
        return scenario;
    }
}
