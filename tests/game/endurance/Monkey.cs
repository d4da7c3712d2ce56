namespace Foxglove.Tests;

/// <summary>
/// Plays the whole game at random, in and between transitions, and fails as soon as an error is logged or the game
/// is stuck. Everything follows from the seed, so a failure can be repeated.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int DIARY_LENGTH = 40;
    private const float LONGEST_TRANSITION_SECONDS = 120;

    private readonly int _seed;
    private readonly Random _dice;
    private readonly Surroundings _surroundings;
    private readonly GameSession _game;
    private readonly Paw _paw;
    private readonly Antic[] _repertoire;
    private readonly Queue<string> _diary = new();
    private (State? State, ICinderPresentableUI? View) _place;
    private string _placeName = "";
    private float _stateEntered;
    private int _logLinesRead;

    public Monkey(int argSeed)
    {
        (_seed, _dice) = (argSeed, new Random(argSeed));
        _surroundings = new Surroundings(_dice);
        _paw = new Paw(_dice, RunFrame);
        _game = new GameSession(_surroundings.Prepare, argSeed);
        _surroundings.InventSave(_game);

        // Each monkey has its own habits: one that seldom backs out gets deep, and one that never rests finds races.
        _repertoire = [.. Antics().SelectMany(antic => Enumerable.Repeat(antic, antic.Weight * _dice.Pick(1, 3, 3, 9)))];
    }

    /// <summary>The states, screens and outcomes that it has seen, by name.</summary>
    public SortedSet<string> Reached { get; } = [];

    private HeadlessHost Host => _game.Host;

    /// <summary>Acts so many times, and then finds its way to the main menu.</summary>
    public void Run(int argActions)
    {
        var action = 0;
        try
        {
            for (; action < argActions; action++)
            {
                Act(action, _dice.Pick(_repertoire));
            }

            GoHome();
        }
        catch (Exception failure)
        {
            Assert.Fail($"Seed {_seed}, action {action}, at {_placeName}: {failure}\n\n{string.Join('\n', _diary)}");
        }
    }

    public void Dispose()
    {
        // Run has reported any error already, with the diary.
        Host.Log.Tolerate("");
        _game.Dispose();
        _surroundings.Dispose();
    }

    private void Act(int argNumber, Antic argAntic)
    {
        Host.FrameSeconds = _dice.Pick(1 / 60f, 1 / 30f, 1 / 15f, 1 / 15f);
        Host.BackgroundWorkFrames = _dice.Pick(1, 1, 2, 5, 20);
        _paw.Target = "";
        Note($"{argNumber}: {argAntic.Name}");
        argAntic.Perform();
        if (_paw.Target != "")
        {
            Note($"  aimed at {_paw.Target}");
        }

        _paw.Wait(_dice.Pick(0, 0, 0, _dice.Between(0, 0.1f), _dice.Between(0, 0.5f)));
    }

    private void RunFrame()
    {
        Host.Step();
        _surroundings.FollowGameServices(Host);
        NotePlace();
        for (; _logLinesRead < Host.Log.Lines.Count; _logLinesRead++)
        {
            if (Host.Log.Lines[_logLinesRead].Level >= LogLevel.Error)
            {
                Host.Log.AssertNothingUnexpected();
            }
        }

        Assert.False(App.IsQuitRequested, "The game closed itself.");
        Assert.False(_place.State is FGLoadingState and not FGGameState && Clock.Time - _stateEntered > LONGEST_TRANSITION_SECONDS, "The loading never ends.");
    }

    private void NotePlace()
    {
        var place = FGGM.Instance.Initialized ? (_game.State, _game.UI.MainStack.GetTopPushedView()) : default;
        if (place == _place)
        {
            return;
        }

        _stateEntered = place.State == _place.State ? _stateEntered : Clock.Time;
        _place = place;
        _placeName = $"{_place.State?.GetType().Name}/{_place.View?.GetType().Name}";
        Reached.UnionWith(_placeName.Split('/', StringSplitOptions.RemoveEmptyEntries));
        if (_place.View is FGResultsScreen && _game.Data.LoadedMysteryScene is FGCodeBreakerScene puzzle)
        {
            Reached.Add($"{puzzle.GameType} {(_game.Player.Sees("RETURN") ? "lost" : "won")}");
        }

        Note($"  -> {_placeName}");
    }

    private void Note(string argEntry)
    {
        _diary.Enqueue($"{Clock.Time,8:F2} {argEntry}");
        if (_diary.Count > DIARY_LENGTH)
        {
            _diary.Dequeue();
        }
    }

    private sealed record Antic(int Weight, string Name, Action Perform);
}
