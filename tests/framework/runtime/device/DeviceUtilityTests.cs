/*
 * Exercises device helpers on a headless host: scene searches, clock texts, links, mail,
 * screenshots and tablet detection. The host records opened links, messages, screenshots and log
 * errors instead of acting on the real device, and the tests read those records. Settings such as
 * the content folder, device facts and language must be in place before the helper is called.
 */
using System.Text;

namespace CinderCore.Tests;

/// <summary>Times, links, mail and the kind of device.</summary>
public sealed class DeviceUtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SearchesStartFromEveryActiveObjectAndOnlyTheListingSeesInactiveOnes()
    {
        var clock = new SceneObject("Clock");
        var stopped = new SceneObject("Stopped hand", clock.Transform).Add<CinderRotater>();
        var running = new SceneObject("Running hand", clock.Transform).Add<CinderRotater>();
        stopped.SceneObject.SetActive(false);

        Assert.Equal([clock, running.SceneObject], CinderUtils.GetRootObjectsInScene());
        Assert.Same(running, CinderUtils.FindComponentInScene<CinderRotater>());
        // The search runs from the clock and again from the running hand, which is active itself,
        // so that hand is found twice.
        Assert.Equal([stopped, running, running], CinderUtils.FindComponenstInScene<CinderRotater>());
    }

    /// <summary>
    /// Fractions are cut off, not rounded, and negative times show as zero. The short form lets
    /// minutes pass 60: 3725 s is 62 * 60 + 5, or 1 h, 2 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(59.9f, "00:59", "00:00:59")]
    [InlineData(600, "10:00", "00:10:00")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(360000, "6000:00", "100:00:00")]
    [InlineData(-3, "00:00", "00:00:00")]
    public void TimesAreWrittenAsAClockShowsThem(float argSeconds, string argShort, string argLong)
    {
        var text = new StringBuilder("at ");
        CinderUtils.GetMinutesAndSecondsTimeString(argSeconds, text);
        CinderUtils.GetHoursMinutesAndSecondsTimeString(argSeconds, text.Append(' '));

        Assert.Equal($"at {argShort} {argLong}", text.ToString());
        Assert.Equal(argShort, CinderUtils.GetMinutesAndSecondsTimeString(argSeconds));
    }

    [Fact]
    public void AClockThatChangesEverySecondIsWrittenWithoutAllocating()
    {
        TestLanguages.Register().ChangeLocalizationLanguage(SystemLanguage.French);
        var clock = new StringBuilder(64);
        // This first call gets one-time setup out of the way before the allocation counter is
        // read. The text is 17 characters long, so a capacity of 64 never has to grow.
        CinderUtils.GetHoursMinutesAndSecondsTimeString(0, clock);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        CinderUtils.GetMinutesAndSecondsTimeString(95.7f, clock.Clear());
        CinderUtils.GetHoursMinutesAndSecondsTimeString(3725, clock.Append(' '));
        CinderUtils.ToSimpleNumberString(13, clock.Append(' '));

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("01:35 01:02:05 13", clock.ToString());
    }

    /// <summary>
    /// PagesOfOthers begins with the same letters as Pages, so comparing path beginnings without
    /// the separator would let it through. Going up a folder is tried both plainly and as %2e%2e,
    /// which has to be decoded before the check.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:evi@example.org", true)]
    [InlineData("Pages/terms.html", true)]
    [InlineData("file://{content}/Pages/terms.html", true)]
    [InlineData("Pages/absent.html", false)]
    [InlineData("Pages/../PagesOfOthers/run.sh", false)]
    [InlineData("file://{content}/Pages/%2e%2e/PagesOfOthers/run.sh", false)]
    [InlineData("{content}/PagesOfOthers/run.sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAndBundledPagesAreOpened(string argAddress, bool argOpens)
    {
        _host.ContentFolder = _host.DataFolder;
        foreach (var (folder, file) in ((string, string)[])[("Pages", "terms.html"), ("PagesOfOthers", "run.sh")])
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(App.ContentFolder, folder)).FullName, file), "");
        }

        // Only some rows are refused, so the message is tolerated, not expected. The last
        // assertion then demands exactly one link or exactly one error.
        _host.Log.Tolerate("Refused to open");
        Assert.Equal(argOpens, CinderUtils.OpenURL(argAddress.Replace("{content}", App.ContentFolder)));
        Assert.Equal(argOpens ? (1, 0) : (0, 1), (_host.Links.Opened.Count, _host.Log.Errors.Count()));
    }

    /// <summary>A table without a culture writes as the device does, here as the invariant culture, as without the runtime's cultures.</summary>
    [Theory]
    [InlineData(SystemLanguage.French, true, "Pages/fr/rules/terms.html")]
    [InlineData(SystemLanguage.French, false, "Pages/fr/rules/terms.html")]
    [InlineData(SystemLanguage.Japanese, true, "Pages/rules/terms.html")]
    public void ABundledPageOpensInTheLoadedLanguageWhereItHasBeenTranslated(SystemLanguage argLanguage, bool argHasCulture, string argOpened)
    {
        _host.ContentFolder = _host.DataFolder;
        // An unknown culture makes the device fall back to the invariant one, so the French folder
        // can only be found through the loaded language.
        _host.Device = new DeviceFacts { Culture = "no such culture" };
        SampleFiles.Write(Path.Combine(App.ContentFolder, "Pages/rules/terms.html"), []);
        SampleFiles.Write(Path.Combine(App.ContentFolder, "Pages/fr/rules/terms.html"), []);

        var texts = TestLanguages.Register();
        if (!argHasCulture)
        {
            // This replaces the French table before the language is changed, since that is when
            // the table gets loaded.
            BuiltInAssets.Register($"{argLanguage}", () => new CinderLocalizationValues(argLanguage, CinderLocalizationValues.INVALID_CULTURE_CODE, [], []));
        }

        texts.ChangeLocalizationLanguage(argLanguage);
        CinderUtils.OpenURL("Pages/rules/terms.html");

        // The language folder goes directly below Pages. Japanese has no such file, so the
        // untranslated page opens.
        Assert.Equal(Path.Combine(App.ContentFolder, argOpened), Assert.Single(_host.Links.Opened).LocalPath);
    }

    [Fact]
    public void TextInAMailCannotAddFieldsToIt()
    {
        CinderUtils.ComposeEmail("Support", "Help&bcc=spy@example.org", "100%\n#1", "evi@example.org");

        // Unescaped, & would begin a new field and # would end the query. The line break is
        // written as %0D%0A.
        Assert.Equal(
            "mailto:evi@example.org?subject=Help%26bcc%3Dspy%40example.org&body=100%25%0D%0A%231",
            Assert.Single(_host.Links.Opened).AbsoluteUri);
    }

    [Fact]
    public void WithNoMailProgramTheMessageIsSavedAndThePlayerToldWhere()
    {
        _host.Links.CanOpen = false;
        CinderUtils.ComposeEmail("Support", "Help", "The clock stopped.", "evi@example.org");

        // The saved file is the only .txt in the data folder, and the message must name its full
        // path so the player can find it.
        var saved = Assert.Single(Directory.GetFiles(App.DataFolder, "*.txt"));
        Assert.Contains("The clock stopped.", File.ReadAllText(saved));
        Assert.Contains(saved, Assert.Single(_host.Window.Messages));
    }

    [Fact]
    public void ScreenshotsGetSafeNamesInTheDataFolder()
    {
        CinderUtils.TakeScreenShot();
        CinderUtils.TakeScreenShot("../12:00.png", 2);

        // The default name comes from the host's clock. Slashes and colons turn into dashes, so
        // "../" cannot lead out of the data folder.
        Assert.Equal(
            ["Screenshot_2025-03-12_12-00-00.png", "..-12-00.png"],
            _host.Window.Screenshots.Select(path => Path.GetRelativePath(App.DataFolder, path)));
    }

    /// <summary>
    /// Density decides the physical size: at 420 dpi the same screen is too small for a tablet. A
    /// density of 0 still counts as large, and a device that is not mobile is refused.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 420, false)]
    [InlineData(false, 96, false)]
    public void ATabletIsAMobileDeviceWithALargeScreen(bool argIsMobile, float argDpi, bool argIsTablet)
    {
        _host.Device = new DeviceFacts { IsMobile = argIsMobile };
        Screen.Dpi = argDpi;

        Assert.Equal(argIsTablet, CinderUtils.IsDeviceATablet());
    }
}
