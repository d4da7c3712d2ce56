namespace Kiln;

/// <summary>Hands an address to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>False when nothing could open it.</summary>
    bool Open(Uri argAddress);
}
