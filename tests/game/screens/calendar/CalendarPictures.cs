/*
 * Both tests fill the first 22 days of September 2026 with a fixed pattern of play and then open
 * the calendar from a link to the 24th. One proofreads months and days in each language, and the
 * other samples the colour of one spot to tell whether the gates cover it.
 */
using SkiaSharp;
using static CinderCore.CinderDailyChallengeStatus;

namespace Foxglove.Tests;

/// <summary>Writes the calendar to <c>artifacts/screens</c>, at rest and on the move.</summary>
public sealed class CalendarPictures
{
    /// <summary>
    /// The days cycle through these nine by remainder: day 3 is not attempted, day 5 is attempted,
    /// and day 9 takes the first entry.
    /// </summary>
    private static readonly CinderDailyChallengeStatus[] HABITS =
        [CompletedOnDate, CompletedOnDate, Completed, NotAttempted, CompletedOnDate, Attempted, CompletedOnDate, Completed, CompletedOnDate];

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("ja")]
    public void EveryMonthAndStateOfADayFitsTheMachine(string argLanguage)
    {
        using var game = new GameSession(CalendarMachine.Link("2026-09-24") + (host => host.Device = host.Device with { Culture = argLanguage }));
        var screen = WithThreeWeeksOfPlay(game).Screen;
        game.Player.Photograph($"{argLanguage}/calendar-played");

        foreach (var day in Enumerable.Range(1, 12).SelectMany(number => new DateTime[] { new(2026, number, 28), new(2026, 9, number) }))
        {
            screen.Init(day);
            game.Host.Step();
            Assert.Empty(Proofreader.Faults());
        }
    }

    [Fact]
    public void TheGatesHideTheDaysAndOpenOnThemAgain()
    {
        using var game = new GameSession(CalendarMachine.Link("2026-09-24"));
        var calendar = WithThreeWeeksOfPlay(game);
        // The spot is fixed before anything moves, so that each sample reads the same place on the
        // stage.
        var key = calendar.KeyOf(8).Transform.WorldRect.Center;
        var open = ColorOfKey();

        game.Player.Tap("Previous month").Wait(0.25f).SavePng("calendar/closing").WaitFor("August").SavePng("calendar/shut");
        Assert.NotEqual(open, ColorOfKey());

        // August 2026 begins on a Saturday and has 31 days, so it needs six rows.
        calendar.Settle().Player.SavePng("calendar/six-weeks");
        // The pointer is moved off, so that it cannot tint what is sampled next.
        calendar.Press("Next month").Player.MoveAway().Wait(1);
        Assert.Equal(open, ColorOfKey());

        SKColor ColorOfKey()
        {
            using var picture = StagePicture.Take();
            return picture.At(key.X, key.Y + 30);
        }
    }

    private static CalendarMachine WithThreeWeeksOfPlay(GameSession argGame)
    {
        for (var day = 1; day <= 22; day++)
        {
            argGame.Data.ProfessorsChallenges.GetRecord(new DateTime(2026, 9, day), true)!.SetStatus(HABITS[day % HABITS.Length]);
        }

        return CalendarMachine.Reach(argGame);
    }
}
