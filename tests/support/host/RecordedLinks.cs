namespace Quibbleworth.Testing;

/// <summary>Remembers the addresses that would have been opened.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public bool CanOpen { get; set; } = true;

    public bool Open(Uri argAddress)
    {
        if (CanOpen)
        {
            Opened.Add(argAddress);
        }

        return CanOpen;
    }
}
