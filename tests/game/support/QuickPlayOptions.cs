/*
 * Finds quick-play options by their row's caption key and the text on their face, so that Choose
 * can tap one through the Options lookup.
 */
namespace Foxglove.Tests;

/// <summary>The quick-play menu's rows of options, known by the keys of their captions.</summary>
public static class QuickPlayOptions
{
    public const string LENGTH = "QUICK_PLAY_SOLUTION_LENGTH";
    public const string TOOLS = "QUICK_PLAY_EVIDENCE_AMOUNT";
    public const string MOVES = "QUICK_PLAY_MOVE_LIMIT";
    public const string MINUTES = "QUICK_PLAY_TIME_LIMIT";
    public const string LIGHTS_OUT = "QUICK_PLAY_LIGHTS_OUT";

    /// <summary>
    /// An option with no label among its children reads as "∞".
    /// </summary>
    public static string FaceOf(CinderLabelButton argOption) => argOption.SceneObject.GetInChildren<Label>()?.Text ?? "∞";

    public static IReadOnlyList<CinderLabelButton> Options(this Player argPlayer, string argSetting) =>
        argPlayer.Open<FGQuickplayMenu>().SceneObject.GetAllInChildren<OptionRow>().Single(row => row.Transform.Parent!.SceneObject.Name == argSetting).Buttons;

    /// <summary>
    /// The face is compared as text, so the number 5 and "5" pick the same option.
    /// </summary>
    public static Player Choose(this Player argPlayer, string argSetting, object argFace) =>
        argPlayer.Tap(argPlayer.Options(argSetting).Single(option => FaceOf(option) == $"{argFace}"));
}
