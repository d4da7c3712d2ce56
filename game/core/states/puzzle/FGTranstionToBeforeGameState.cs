/*
 * Entering the state keeps the game arguments and asks for an ad, and the ad callback then hands
 * the same arguments, unchanged, to FGTransitionToGameState.
 */
namespace Foxglove;

/// <summary>The first step towards a puzzle: the place for an advertisement before it.</summary>
public sealed class FGTranstionToBeforeGameState : FGAdEnabledState
{
    private Dictionary<string, object>? _gameValues;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        // Stored before ShowAd, because OnAdShown receives only the ad result and takes the
        // arguments from this field.
        _gameValues = argArguments;
        base.Enter(argArguments);
        ShowAd();
    }

    protected override void OnAdShown(CinderInterstitialResult argResult)
    {
        base.OnAdShown(argResult);
        States.SetCurrentStateTo<FGTransitionToGameState>(_gameValues);
    }

    protected override FGIntersitialAdEntryPoints GetEntryPointValue() => FGIntersitialAdEntryPoints.BeforeGame;
}
