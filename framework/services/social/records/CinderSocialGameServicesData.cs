using static CinderCore.SocialGameServices.CinderSocialGameServicesDefinition;

namespace CinderCore.SocialGameServices;

/// <summary>The player's saved value for one definition. It only ever improves.</summary>
public class CinderSocialGameServicesData : ICinderResettable
{
    public int ID;
    public long Value;

    /// <summary>False until a value has been accepted.</summary>
    public bool IsValid;

    /// <summary>Offers a value, which is clamped to the definition's range.</summary>
    /// <returns>Whether the record changed.</returns>
    public bool UpdateValue(CinderSocialGameServicesDefinition argDefinition, long argValue)
    {
        var clamped = Math.Max(Math.Min(argValue, argDefinition.MaxValue), argDefinition.MinValue);
        var isNoWorse = argDefinition.ValueStyle switch
        {
            TargetStyle.Bigger => clamped >= Value,
            TargetStyle.Smaller => clamped <= Value,
            _ => false,
        };
        if (ID != argDefinition.ID || !isNoWorse || (IsValid && clamped == Value))
        {
            return false;
        }

        (Value, IsValid) = (clamped, true);
        return true;
    }

    public virtual void DoReset() => (Value, IsValid) = (0, false);
}
