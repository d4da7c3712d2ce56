namespace CinderCore.SocialGameServices;

/// <summary>How far the player has come with one achievement.</summary>
public class CinderAchievement : CinderSocialGameServicesData
{
    public CinderAchievement()
    {
    }

    public CinderAchievement(int argID, long argValue) => (ID, Value) = (argID, argValue);
}
