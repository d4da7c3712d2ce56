/*
 * Adds only paths to the base resource manager, each made of a folder prefix and the name of a
 * set. FGAudioManager uses the audio paths twice, to register its sets and to load them, so both
 * uses must keep to these properties.
 */
namespace Foxglove;

/// <summary>The game's resource manager, and the paths of its template and clip sets.</summary>
public sealed class FGResourceManager : CinderResourceManager
{
    /// <summary>
    /// The names are appended directly, so the prefix must keep its slash: "UI/" and
    /// "MainMenuPrefabs" give "UI/MainMenuPrefabs".
    /// </summary>
    public const string UI_RESOURCE_PATH = "UI/";
    public const string AUDIO_RESOURCE_PATH = "Audio/";

    public static string PathToMainMenuPrefabs => UI_RESOURCE_PATH + "MainMenuPrefabs";

    public static string PathToInGamePrefabs => UI_RESOURCE_PATH + "InGamePrefabs";

    public static string PathToStoryPrefabs => UI_RESOURCE_PATH + "StoryPrefabs";

    public static string PathToMainMenuAudio => AUDIO_RESOURCE_PATH + "MainMenuAudioClips";

    public static string PathToInGameAudio => AUDIO_RESOURCE_PATH + "InGameAudioClips";

    public static string PathToDialogAudio => AUDIO_RESOURCE_PATH + "DialogAudioClips";

    public static string PathToProfessorsChallengeAudio => AUDIO_RESOURCE_PATH + "ProfessorsChallengeAudioClips";
}
