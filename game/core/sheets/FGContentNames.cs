namespace Foxglove;

/// <summary>How writers spell the rooms, the cast and the music. The baker compiles this folder too, and so checks by the same rules.</summary>
internal static class FGContentNames
{
    private const string SPEAKER_NAME_PREFIX = "SPEAKER_";

    /// <summary>A room's drawing as it stands before the story lets its secret out, and the one after, which some rooms have.</summary>
    public const string ROOM_DRAWING = "scene_background";
    public const string REVEALED_ROOM_DRAWING = "scene_background_revealed";

    public static readonly IReadOnlyDictionary<string, FGLocations> ROOMS = new Dictionary<string, FGLocations>
    {
        ["evis_office"] = FGLocations.EvisOffice,
        ["dining_hall"] = FGLocations.DinningHall,
        ["art_gallery"] = FGLocations.ArtGallery,
        ["yuus_room"] = FGLocations.YuusRoom,
        ["music_room"] = FGLocations.MusicRoom,
        ["hallway"] = FGLocations.Hallway,
        ["lab"] = FGLocations.Lab,
        ["kitchen"] = FGLocations.Kitchen,
    };

    public static readonly IReadOnlyDictionary<string, FGCharacters> CHARACTERS = new Dictionary<string, FGCharacters>
    {
        ["Zad"] = FGCharacters.Zad,
        ["Yuu"] = FGCharacters.Yuu,
        ["Hugh"] = FGCharacters.Hugh,
        ["May"] = FGCharacters.May,
        ["Warren"] = FGCharacters.Warren,
        ["Gil"] = FGCharacters.Gil,
        ["Masked Gil"] = FGCharacters.GilDisguised,
    };

    public static readonly IReadOnlyDictionary<string, FGStoryDialogMusic> MUSIC =
        Enum.GetValues<FGStoryDialogMusic>().ToDictionary(music => music.ToString());

    /// <summary>
    /// The string key of the name that a speaker's nameplate shows, which the script spells as the English does:
    /// "Lady Evi" is SPEAKER_LADY_EVI.
    /// </summary>
    public static string SpeakerNameKey(string argSpeaker) =>
        SPEAKER_NAME_PREFIX + string.Concat(argSpeaker.Select(letter => char.IsLetterOrDigit(letter) ? char.ToUpperInvariant(letter) : '_'));
}
