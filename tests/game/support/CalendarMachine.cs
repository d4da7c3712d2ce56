using System.Globalization;

namespace Foxglove.Tests;

/// <summary>The daily challenge's calendar as a player has it: keys, emblems and lamps to read, and things to press.</summary>
public sealed class CalendarMachine(GameSession argGame)
{
    public GameSession Game { get; } = argGame;

    public Player Player => Game.Player;

    public FGProfessorsChallengeUI Screen => Player.Open<FGProfessorsChallengeUI>();

    /// <summary>The keys in sight, blanks included, row by row.</summary>
    public List<FGProfessorsChallengeCalendarCell> Keys => Screen.Shown<FGProfessorsChallengeCalendarCell>();

    /// <summary>The day with the frame around it.</summary>
    public int? ChosenDay => NumberOn(Keys.Single(key => PicturesOn(key).Contains(Art.ProfessorsChallenges.DaySelection.Name)));

    public int LampsLit => PicturesOn(Screen).Count(picture => picture == Art.ProfessorsChallenges.LampOn.Name);

    public float Progress => Screen.Shown<Slider>().Single().Value;

    /// <summary>Prepares a host to be launched by the calendar's link at a local time.</summary>
    public static Action<HeadlessHost> Link(string argLocalTime, string argZone = "UTC") => host =>
    {
        App.LaunchLink = FGBootState.PROFESSORS_CHALLENGE_LINK;
        host.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(argZone);
        host.Time.LocalNow = DateTime.Parse(argLocalTime, CultureInfo.InvariantCulture);
    };

    /// <summary>The calendar that a launch link, or the end of a daily puzzle, is leading to.</summary>
    public static CalendarMachine Reach(GameSession argGame) => new(argGame.KnowingTheRules().WaitFor<FGMainMenuState>());

    public static int? NumberOn(FGProfessorsChallengeCalendarCell argKey) =>
        argKey.Shown<Label>().SingleOrDefault() is { } label ? int.Parse(label.Text, CultureInfo.InvariantCulture) : null;

    public FGProfessorsChallengeCalendarCell KeyOf(int argDay) => Keys.Single(key => NumberOn(key) == argDay);

    /// <summary>The name of the cog or padlock on a day's key.</summary>
    public string EmblemOf(int argDay) => PicturesOn(KeyOf(argDay)).Single(picture => !picture.StartsWith("day_", StringComparison.Ordinal));

    public CalendarMachine Choose(int argDay)
    {
        Player.Tap(KeyOf(argDay).CellButton);
        return Settle();
    }

    public CalendarMachine Press(string argButton)
    {
        Player.Tap(argButton);
        return Settle();
    }

    public CalendarMachine Settle()
    {
        var screen = Screen;
        Player.WaitUntil(() => !screen.IsAnimationInProgress());
        return this;
    }

    /// <summary>Presses Play, and waits for the puzzle.</summary>
    public FGCodeBreakerScene Play()
    {
        Player.Tap("DAILY_CHALLENGE_PLAY");
        return Assert.IsType<FGCodeBreakerScene>(Game.WaitFor<FGGameState>().Data.LoadedMysteryScene);
    }

    /// <summary>Solves the puzzle that is open, and comes back to the calendar.</summary>
    public CalendarMachine Solve()
    {
        Player.SolvePuzzle().Tap("CONTINUE");
        return Reach(Game);
    }

    public CalendarMachine PlayAndSolve()
    {
        Play();
        return Solve();
    }

    private static IEnumerable<string> PicturesOn(Component argPart) => argPart.Shown<Image>().Select(image => image.Sprite?.Name ?? "");
}
