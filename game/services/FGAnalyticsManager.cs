/*
 * Holds the strings under which the game's events and their parameters are logged, beside a static
 * method that builds a puzzle's parameters. A caller hands LogEvent an event's constant, then a
 * parameter's constant and its value, as FGAdManager.Report does. The text is what gets logged, so
 * renaming a constant leaves the data alone, whereas editing its text makes later events count
 * under another name.
 */
namespace Foxglove;

/// <summary>The game's analytics vocabulary: its events, each followed by the names of its parameters.</summary>
public sealed partial class FGAnalyticsManager : CinderAnalyticsManager
{
    public const string CODE_BREAKER_GAME_STARTED_EVENT = "CODE_BREAKER_GAME_STARTED";
    public const string CODE_BREAKER_GAME_WON_EVENT = "CODE_BREAKER_GAME_WON";
    public const string CODE_BREAKER_GAME_LOST_EVENT = "CODE_BREAKER_GAME_LOST";
    public const string CODE_BREAKER_GAME_QUIT_EVENT = "CODE_BREAKER_GAME_QUIT";

    public const string CODE_BREAKER_GAME_LOST_CHOICE = "CODE_BREAKER_GAME_LOST_CHOICE";
    public const string CODE_BREAKER_GAME_LOST_CHOICE_VALUE = "GameLostChoice";

    public const string MENU_OPENED_EVENT = "MENU_OPENED";
    public const string MENU_OPENED_VALUE = "OpenedMenu";

    public const string DIALOG_SKIPPED_EVENT = "DIALOG_SKIPPED";
    public const string DIALOG_END_EVENT = "DIALOG_END";

    /// <summary>
    /// The constant's name and its text differ here: look for IAP_ITEM_EQUIP_TOGGLED in the logged
    /// data.
    /// </summary>
    public const string IAP_EQUIPPED_TOGGLED = "IAP_ITEM_EQUIP_TOGGLED";
    public const string IAP_ITEM_VALUE = "IAPItem";

    public const string STATISITCS_REST = "STATISTICS_RESET";

    public const string SPECIAL_LAUNCH_INVOKE_EVENT = "LAUNCH_INVOKE";
    public const string SPECIAL_LAUNCH_INVOKE_TYPE_VALUE = "LaunchParam";

    public const string PROFESSORS_CHALLENGE_COMPLETED = "PROFESSORS_CHALLENGE_COMPLETED";

    public const string ACHIEVEMENT_EARNED = "ACHIEVEMENT_EARNED";
    public const string ACHIEVEMENT_ID_VALUE = "AchievementID";

    public const string STORY_CAMPAIGN_COMPLETED = "STORY_CAMPAIGN_COMPLETED";
    public const string STORY_CHAPTER_COMPLETED = "STORY_CHAPTER_COMPLETED";
    public const string STORY_SCENARIO_COMPLETED = "STORY_SCENARIO_COMPLETED";
    public const string STORY_MODE_CAMPAIGN_VALUE = "CampaignID";
    public const string STORY_MODE_CHAPTER_VALUE = "ChapterID";
    public const string STORY_MODE_SCENARIO_VALUE = "ScenarioID";

    public const string SETTINGS_CHANGED_EVENT = "SETTINGS_CHANGED";
    public const string SETTINGS_BUTTON_PRESSED = "SETTINGS_BUTTON_PRESSED";
    public const string BUTTON_PRESSED_VALUE = "ButtonPressed";

    /// <summary>
    /// FGAdManager logs this for whatever result it is handed, late ones included, so a count of
    /// these events is a count of results; the parameter, filled with the result's ToString(),
    /// tells them apart.
    /// </summary>
    public const string INTERSTITIAL_AD_SHOWN = "INTERSTITIAL_AD_SHOWN";
    public const string INTERSTITIAL_AD_SHOW_RESULT_VALUE = "InterstitialResult";

    public const string APP_RATER_SHOWN_EVENT = "APP_RATER_SHOWN";
    public const string APP_RATER_LEFT_VALUE = "RatingLeft";
}
