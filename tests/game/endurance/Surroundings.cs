namespace Foxglove.Tests;

/// <summary>All that the monkey can vary without touching the game: the machine, the date, the save and the outside services.</summary>
internal sealed class Surroundings(Random argDice) : IDisposable
{
    private const string CONSENT_PAGE_FAILURE = "The opt-out page is out of reach.";

    private static readonly string[] CULTURES = ["en-US", "en-GB", "es-ES", "fr-FR", "ja-JP", "de-DE", "th-TH", "ar-SA", "tr-TR"];
    private static readonly string[] REGIONS = ["US", "JP", "GB", "FR", ""];
    private static readonly string[] ZONES = ["UTC", "Europe/London", "America/Santiago", "Asia/Kathmandu", "Pacific/Kiritimati", "Pacific/Pago_Pago"];
    private static readonly TimeSpan[] LEAPS = [TimeSpan.FromMinutes(2), TimeSpan.FromHours(13), TimeSpan.FromDays(9), TimeSpan.FromDays(70), TimeSpan.FromDays(800)];

    // Most runs do without the real pictures and music, for speed.
    private readonly LightContent? _lightContent = argDice.OneIn(10) ? null : new();

    /// <summary>Sets a host up before the game is launched on it.</summary>
    public void Prepare(HeadlessHost argHost)
    {
        _lightContent?.UseFor(argHost);
        argHost.Log.Tolerate("Low memory warning");
        argHost.Log.Tolerate(CONSENT_PAGE_FAILURE);
        argHost.Device = new() { Culture = argDice.Pick(CULTURES), Region = argDice.Pick(REGIONS), IsNetworkReachable = !argDice.OneIn(4) };
        argHost.Links.CanOpen = !argDice.OneIn(4);
        argHost.Services.GameServices.AcceptsSignIn = !argDice.OneIn(3);
        argHost.Services.GameServices.KeepsSignInWaiting = argDice.OneIn(3);
        App.LaunchLink = argDice.OneIn(5) ? FGBootState.PROFESSORS_CHALLENGE_LINK : null;
        if (argDice.OneIn(3))
        {
            argHost.Services.Ads.ReadyPlacements.Add("video");
            argHost.RemoteSettings.Set("ad_entry_points", $"{(int)FGIntersitialAdEntryPoints.All}");
        }

        JumpInTime(argHost);
    }

    /// <summary>Gives the player a past: some of the story won, some perks on, and perhaps the rules read.</summary>
    public void InventSave(GameSession argGame)
    {
        argGame.HavingWon(argDice.Pick(0, argDice.Next(argGame.Story.Count), argDice.Next(argGame.Story.Count), argGame.Story.Count - 1));
        argGame.Equip([.. Enum.GetValues<FGPerks>().Where(perk => argGame.Data.GetPerkState(perk) is not null && argDice.OneIn(2))]);
        argGame.Data.PlayerSettings.HasSeenTutorial = argDice.OneIn(2);
        argGame.Data.QuickPlaySettings.SetRandomSettings();
    }

    /// <summary>Moves the clock either way, or to just before the day or the month ends, or into another zone.</summary>
    public void JumpInTime(HeadlessHost argHost)
    {
        var time = argHost.Time;
        time.Zone = argDice.OneIn(4) ? TimeZoneInfo.FindSystemTimeZoneById(argDice.Pick(ZONES)) : time.Zone;
        var (now, moment) = (time.LocalNow, TimeSpan.FromSeconds(argDice.Between(0, 8)));
        time.Skip(argDice.Pick(
            argDice.Pick(LEAPS) * argDice.NextDouble(),
            argDice.Pick(LEAPS) * -argDice.NextDouble(),
            now.Date.AddDays(1) - now - moment,
            new DateTime(now.Year, now.Month, 1).AddMonths(1) - now - moment));
    }

    /// <summary>Ends whatever the game is waiting for outside: an advertisement, a sign-in or a visit to the opt-out page.</summary>
    public void Answer(HeadlessHost argHost)
    {
        var services = argHost.Services;
        if (services.Ads.IsShowing)
        {
            services.Ads.Finish(argDice.Pick(Enum.GetValues<AdOutcome>()));
        }

        if (services.GameServices.SignIns.Count > 0 && services.GameServices.KeepsSignInWaiting)
        {
            services.GameServices.SignIns.Clear();
            services.GameServices.AnswerSignIn();
        }

        if (!App.IsFocused)
        {
            services.OptOut.Leave(argOptingOut: argDice.OneIn(6));
        }

        services.OptOut.Failure = argDice.OneIn(4) ? CONSENT_PAGE_FAILURE : null;
    }

    /// <summary>The desktop's game services have no screen of their own, and open the game's.</summary>
    public void FollowGameServices(HeadlessHost argHost)
    {
        if (argHost.Services.GameServices.ScreensShown.Remove("Achievements") && FGGM.Instance.Initialized)
        {
            FGUIManager.Instance.GoToAchievements();
        }
    }

    public void Dispose() => _lightContent?.Dispose();
}
