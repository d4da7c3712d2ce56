namespace CinderCore;

/// <summary>One effect on one stretch of a label. Modules are reset and reused rather than thrown away.</summary>
public interface IShimmerLabelEffectModule
{
    /// <summary>The hash of the effect's capitalised name, which idle modules are filed under.</summary>
    int EffectHashCode { get; }

    ShimmerCharacterRange EffectRange { get; set; }

    void DoUpdate(Label argLabel, float argDeltaTime);

    /// <summary>Reads the parameters from a link's identifier, such as "Wave;Speed=5;WaveMin=-3".</summary>
    void InitWithText(string argEffectText);

    void ResetModule();
}
