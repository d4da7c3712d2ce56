namespace Foxglove.Tests;

/// <summary>The word to a player whose progress stops reaching the disk, at launch or in the middle of an evening.</summary>
public sealed class SaveTroubleNoticeTests
{
    public static TheoryData<string> Cultures => ["en", "es", "fr", "ja"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void AFolderThatCannotBeWrittenIsToldAtLaunchAndNotAgain(string argCulture)
    {
        var disk = new RefusingDisk { Refusal = new UnauthorizedAccessException("Access to the path is denied.") };
        using var game = new GameSession(host => Prepare(host, argCulture), argDisk: disk);
        game.Host.Log.Expect("Could not");

        var texts = CinderLocalizationManager.Instance!;
        game.Player.Open<FGPopup>();
        game.Player.Photograph($"{argCulture}/save-not-allowed");
        Assert.Contains(BreakMarks.Strip(texts[Strings.SaveFailedTitle]), game.Player.Texts);
        Assert.Contains(game.Player.Texts, text => text.Replace("\u200B", "", StringComparison.Ordinal).Contains(App.DataFolder, StringComparison.Ordinal));

        // Escape is its OK, and then the boot goes on as it would have.
        game.Player.Back();
        game.ReachMainMenu();
        FGGM.Instance.SaveData();
        game.Host.Step(60);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        disk.Refusal = null;
        FGGM.Instance.SaveData();
        Assert.True(File.Exists(Path.Combine(App.DataFolder, "preferences.json")));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void ASaveChangedOutsideTheGameIsKeptAndToldOnceAtTheNextSave(string argCulture)
    {
        using var game = GameSession.AtMainMenu(host => Prepare(host, argCulture));
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        var save = Path.Combine(App.DataFolder, "preferences.json");
        const string RESTORED = """{"FG_PLAYER_SETTINGS": "{\"IsMusicEnabled\":true}"}""";
        File.WriteAllText(save, RESTORED);
        game.Host.Log.Expect("saved by another copy");

        // Minimising saves, and the player hears of it on coming back.
        game.Data.PlayerSettings.IsMusicEnabled = true;
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        var texts = CinderLocalizationManager.Instance!;
        game.Player.WaitFor(texts[Strings.SaveChangedTitle]);
        game.Player.Photograph($"{argCulture}/save-changed");
        game.Player.Back().Wait(1);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        game.Host.Step(60);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
        Assert.Equal(RESTORED, File.ReadAllText(save));
    }

    [Fact]
    public void APuzzleUnderWayIsLeftInPeaceAndTheNoticeWaitsForItsEnd()
    {
        using var game = GameSession.AtMainMenu();
        FGGM.Instance.SaveData();
        game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        game.Player.WaitUntil(() => game.Puzzle.GameStarted).Wait(1);
        File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"), "{}");
        game.Host.Log.Expect("saved by another copy");

        game.Data.PlayerSettings.IsMusicEnabled = false;
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        game.Player.Wait(2);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        game.Player.Back().Wait(1).Tap(CinderLocalizationManager.Instance![Strings.PopupYes]);
        game.Player.WaitFor(CinderLocalizationManager.Instance![Strings.SaveChangedTitle]);
    }

    private static void Prepare(HeadlessHost argHost, string argCulture) => argHost.Device = argHost.Device with { Culture = argCulture };
}
