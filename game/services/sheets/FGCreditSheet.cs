namespace Foxglove;

/// <summary>
/// One of the credits, as their sheet gives it: names that read the same in every language, a role that is a string
/// key, and a button that says either an address or words of the string tables.
/// </summary>
internal sealed record FGCreditSheet(IReadOnlyList<string> Names, SheetValue Role, SheetValue Contact, string Link, SheetValue Icon)
{
    public const string NAME = "credits";

    /// <summary>Whether the button says the words of a string key, which is written in capitals, rather than an address.</summary>
    public bool IsContactAKey => IsKey(Contact.Text);

    /// <summary>The string keys that the credit shows.</summary>
    public IEnumerable<SheetValue> Keys => IsContactAKey ? [Role, Contact] : [Role];

    public static IReadOnlyList<FGCreditSheet> ReadAll(FGSheetSource argSource) => [.. argSource.Open(NAME, "credit").Select(Read)];

    private static bool IsKey(string argText) => argText.All(letter => letter is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_');

    private static FGCreditSheet Read(SheetSection argSection)
    {
        var names = argSection.Name.AsList() is { Count: > 0 } list ? list.Select(name => name.Text).ToArray() : throw argSection.Name.Fault("a credit needs a name");
        var credit = new FGCreditSheet(names, argSection.Required("role"), argSection.Required("contact"), argSection.Required("link").Text, argSection.Required("icon"));
        argSection.RejectUnknownKeys();
        return credit;
    }
}
