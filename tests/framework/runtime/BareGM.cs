namespace CinderCore.Tests;

/// <summary>A game manager with the framework's own managers and no game, plus whatever a test adds to its tables.</summary>
public sealed class BareGM : CinderGM<BareGM>
{
    private readonly List<object> _members = [];

    /// <summary>Creates the managers. The next frame boots them, with each extra in the tables whose roles it has.</summary>
    public static BareGM Create(params object[] argExtras)
    {
        var game = new SceneObject("Game").Add<BareGM>();
        game._members.AddRange(
        [
            game.SceneObject.Add<CinderScreenManager>(),
            game.SceneObject.Add<CinderFPSManager>(),
            game.SceneObject.Add<CinderProcessesManager>(),
            game.SceneObject.Add<CinderResourceManager>(),
            game.SceneObject.Add<CinderSceneManager>(),
            game.SceneObject.Add<CinderTimerManager>(),
            game.CoroutineScheduler,
            game.TimeKeeper,
            .. argExtras,
        ]);
        return game;
    }

    protected override void OnBoot()
    {
        base.OnBoot();
        _managers = [.. _members.OfType<ICinderManager>()];
        _updateables = [.. _members.OfType<ICinderFullUpdateable>()];
        _resettables = [.. _members.OfType<ICinderResettable>()];
        _backButtonHandlers = [null, .. _members.OfType<ICinderSystemBackButtonHandler>()];
        _memoryConsumers = [.. _members.OfType<ICinderMemoryConsumer>()];
    }
}
