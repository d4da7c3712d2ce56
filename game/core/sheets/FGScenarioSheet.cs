namespace Foxglove;

/// <summary>A story scenario as a writer describes it. Names keep their places, so that the baker can check them.</summary>
internal sealed record FGScenarioSheet(
    int Id,
    SheetValue Title,
    IReadOnlyList<SheetValue> Before,
    FGPuzzleSheet Puzzle,
    IReadOnlyList<SheetValue> After)
{
    public static FGScenarioSheet Read(SheetSection argSection)
    {
        var scenario = new FGScenarioSheet(
            argSection.Name.AsNumber(0, 9999),
            argSection.Required("title"),
            argSection.Optional("before")?.AsList() ?? [],
            FGPuzzleSheet.ReadWithSetting(argSection),
            argSection.Optional("after")?.AsList() ?? []);
        argSection.RejectUnknownKeys();
        return scenario;
    }
}
