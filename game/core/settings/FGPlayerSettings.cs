/*
 * Plain flags whose defaults give a new player sound, music and the tutorial.
 */
namespace Foxglove;

/// <summary>The player's saved preferences.</summary>
public sealed class FGPlayerSettings
{
    public bool AreSFXEnabled = true;
    public bool IsMusicEnabled = true;
    public bool IsScreenTimeoutEnabled;
    public bool HasSeenTutorial;
}
