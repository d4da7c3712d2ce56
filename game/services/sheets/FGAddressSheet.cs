/*
 * Read turns the one section of the addresses sheet into a record, and throws a SheetException
 * when there is no section or more than one. It stores nothing, so each FGUtils address property
 * reads the sheet again.
 */
namespace Foxglove;

/// <summary>The game's outward addresses, as their sheet gives them.</summary>
internal sealed record FGAddressSheet(string Home, string Privacy, string Terms, string Store, string Support)
{
    public const string NAME = "addresses";

    public static FGAddressSheet Read(FGSheetSource argSource)
    {
        if (argSource.Open(NAME, "addresses") is not [var section])
        {
            throw new SheetException(NAME + Sheet.EXTENSION, 1, "expected one [addresses ...] section");
        }

        var addresses = new FGAddressSheet(Text("home"), Text("privacy"), Text("terms"), Text("store"), Text("support"));
        section.RejectUnknownKeys();
        return addresses;

        string Text(string argKey) => section.Required(argKey).Text;
    }
}
