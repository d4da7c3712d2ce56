/*
 * Tests the notice that slides in when an achievement is earned, with a listener installed as on
 * the desktop. Achievements are earned through the social manager or by winning a puzzle, the
 * listener hears of them, and the notice shows one while others wait in its queue. The tests
 * follow Shown, Waiting and the visible text over time, through language changes, a restart and a
 * soft reset. As the notice leaves by itself, the waits are part of what is tested.
 */
using static Foxglove.FGSocialAchievements;

namespace Foxglove.Tests;

/// <summary>The notice of an achievement as it is earned, which the desktop's account asks the game to show.</summary>
public sealed class AchievementNoticeTests : IDisposable
{
    private readonly GameSession _game;

    /// <summary>
    /// The listener is passed in at the start, so it is in place before anything can be earned.
    /// </summary>
    public AchievementNoticeTests() => _game = GameSession.AtMainMenu(AsOnTheDesktop).KnowingTheRules();

    private static FGSocialGameServicesManager Social => FGSocialGameServicesManager.GameInstance;

    /// <summary>
    /// Read from the session on each use, so after a restart or a soft reset it gives the notice of
    /// the current UI.
    /// </summary>
    private FGAchievementNotice Notice => _game.UI.AchievementNotice;

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("en", SystemLanguage.English, "Achievement earned", "A Dry Coat")]
    [InlineData("es", SystemLanguage.Spanish, "Logro conseguido", "Un abrigo seco")]
    [InlineData("fr", SystemLanguage.French, "Succès obtenu", "Un manteau sec")]
    [InlineData("ja", SystemLanguage.Japanese, "実績を獲得", "乾いたコート")]
    public void ANoticeGivesTheTitleInThePlayersLanguageAndGoesByItself(string argCode, SystemLanguage argLanguage, string argHeader, string argTitle)
    {
        CinderLocalizationManager.Instance!.ChangeLocalizationLanguage(argLanguage);
        // Tapped by its key and not by its words, which differ in each language.
        Player.Tap("QUICK_PLAY").Wait(1.5f);

        Social.UpdateAchievement(1, ChapterOne);

        Player.Photograph($"notices/achievement-{argCode}", argAfter: 0.6f);
        Assert.True(Player.Sees(argHeader) && Player.Sees(argTitle));
        // Together with the 0.6 second before the photograph, this outlasts the notice, which
        // nobody has dismissed.
        Player.Wait(4);
        Assert.False(Player.Sees(argTitle));
        Assert.Null(Notice.Shown);
    }

    [Fact]
    public void TwoEarnedInOneQuickPlayWinComeOneAfterTheOther()
    {
        Player.Tap("Quick Play").Tap("Hard").Tap("Start").WaitFor("Evidence").SolvePuzzle().WaitFor("Nimble Hands");

        // The notice on show is no longer in the queue, so just the second achievement is waiting.
        Assert.Equal([ToTheLimit], Notice.Waiting.Select(achievement => (FGSocialAchievements)achievement.ID));
        Assert.False(Player.Sees("To the Limit"));
        Player.WaitFor("To the Limit");
        // The second title appears only after the first has gone, so the two are never readable
        // together.
        Assert.False(Player.Sees("Nimble Hands"));
        Player.Wait(4.5f);
        Assert.Null(Notice.Shown);
    }

    [Fact]
    public void ATapWhereTheNoticeLiesReachesTheControlBeneath()
    {
        var clicks = 0;
        CinderButton bell;
        using (SceneObject.Assemble())
        {
            // Pinned near the top edge, where the notice comes to lie over it.
            bell = Theme.RoundButton(Art.Common.IconStar).Named("Bell").Pin(Align.Top, 0, -200);
        }

        bell.Transform.SetParent(_game.UI.PopupRoot);
        bell.Clicked += () => clicks++;
        Social.UpdateAchievement(1, ChapterTwo);
        Player.Wait(0.6f);

        Player.Tap(bell);

        // The click reached the bell, and the notice is still showing, so the tap neither stopped
        // at it nor sent it away.
        Assert.Equal((1, (int?)ChapterTwo), (clicks, Notice.Shown?.ID));
    }

    [Fact]
    public void AnAchievementAlreadyEarnedIsNotAnnouncedAgain()
    {
        Social.UpdateAchievement(1, ChapterThree);
        // Lets the first notice run its course, so that anything shown afterwards would be a new
        // one.
        Player.Wait(5);

        Social.UpdateAchievement(1, ChapterThree);
        Social.ReportAll();
        Assert.Null(Notice.Shown);

        // The listener has to be given again to the restarted host. Without it silence would prove
        // nothing, while with it the silence shows that the earned state was saved.
        _game.Restart(AsOnTheDesktop).ReachMainMenu();
        Social.UpdateAchievement(1, ChapterThree);
        Social.SetAchievementsAsCompleted((int)ChapterThree);
        Assert.Null(Notice.Shown);
    }

    [Fact]
    public void ANoticeCarriesOnThroughASoftResetAndTheNextStillComes()
    {
        Social.UpdateAchievement(1, ChapterFour);
        // Half a second in, the notice is still up when the reset comes.
        Player.Wait(0.5f).Press(Key.R);
        _game.ReachMainMenu();
        Player.Wait(4);
        Assert.Null(Notice.Shown);

        // A queue left stuck by the reset would keep this next title from appearing.
        Social.UpdateAchievement(1, ChapterFive);
        Player.WaitFor("Bar Nine");
    }

    /// <summary>The desktop's account asks the game to tell the player, since it has no notices of its own.</summary>
    private static void AsOnTheDesktop(HeadlessHost argHost) => argHost.Services.GameServices.Listener = new FGAchievementAnnouncer().Hear;
}
