namespace Foxglove;

// Word of what the player has earned, over whatever screen is up.
public sealed partial class FGUIManager
{
    private FGAchievementNotice? _achievementNotice;

    /// <summary>Drawn over everything, the loading screen and the fade included. It is made when it is first needed.</summary>
    public FGAchievementNotice AchievementNotice => Kept(_achievementNotice) ?? (_achievementNotice = MakeAchievementNotice());

    /// <summary>Tells the player of an achievement just earned, after any that came before it.</summary>
    public void ShowAchievementNotice(CinderAchievementDefinition argAchievement) => AchievementNotice.Announce(argAchievement);

    private FGAchievementNotice MakeAchievementNotice()
    {
        using (SceneObject.Assemble())
        {
            return FGAchievementNotice.Build().Under(this);
        }
    }
}
