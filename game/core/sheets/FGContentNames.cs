namespace Foxglove;

/// <summary>How writers spell the rooms, the cast and the music. The baker compiles this folder too, and so checks by the same rules.</summary>
internal static class FGContentNames
{
    private const string SPEAKER_NAME_PREFIX = "SPEAKER_";

    /// <summary>
    /// A room's drawing, with its layers. Baked as it stands at the room's first scene, under this name, and again under
    /// <see cref="RoomDrawingFrom"/> for each scene that changes it.
    /// </summary>
    public const string ROOM_DRAWING = "scene_background";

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

    /// <summary>The baked picture of a room as a scenario's conversations before its puzzle, or after it, leave the room.</summary>
    public static string RoomDrawingFrom(int argScenarioID, bool argIsAfterPuzzle) =>
        $"{ROOM_DRAWING}_{argScenarioID}_{(argIsAfterPuzzle ? "after" : "before")}";

    /// <summary>
    /// The string key of the name that a speaker's nameplate shows, which the script spells as the English does:
    /// "Lady Evi" is SPEAKER_LADY_EVI.
    /// </summary>
    public static string SpeakerNameKey(string argSpeaker) =>
        SPEAKER_NAME_PREFIX + string.Concat(argSpeaker.Select(letter => char.IsLetterOrDigit(letter) ? char.ToUpperInvariant(letter) : '_'));
}
