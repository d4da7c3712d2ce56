namespace Foxglove;

/// <summary>One of the credits, as their sheet gives it.</summary>
internal sealed record FGCreditSheet(string Name, string Role, string Contact, string Link, SheetValue Icon)
{
    public const string NAME = "credits";

    public static IReadOnlyList<FGCreditSheet> ReadAll(FGSheetSource argSource) => [.. argSource.Open(NAME, "credit").Select(Read)];

    private static FGCreditSheet Read(SheetSection argSection)
    {
        var credit = new FGCreditSheet(argSection.Name.Text, Text("role"), Text("contact"), Text("link"), argSection.Required("icon"));
        argSection.RejectUnknownKeys();
        return credit;

        string Text(string argKey) => argSection.Required(argKey).Text;
    }
}
