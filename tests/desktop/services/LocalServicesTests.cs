/*
 * Exercises the local analytics journal, the consent and opt-out that govern it, and the remote
 * settings read from a file. The constructor wires the real managers to LocalServices in a
 * headless host, so an event passes from the analytics manager through its reporter to
 * analytics.jsonl in the host's data folder. Tests act on consent or opt-out first, log events,
 * and then read that file or the host's log.
 */
namespace Quibbleworth.Tests;

/// <summary>The desktop's stand-ins for analytics, consent and remote settings.</summary>
public sealed class LocalServicesTests : IDisposable
{
    private readonly HeadlessHost _host = new() { Device = new() { Region = "GB" } };
    private readonly LocalServices _services;
    private readonly CinderDataPrivacyManager _privacy;
    private readonly CinderAnalyticsManager _analytics;

    public LocalServicesTests()
    {
        _host.OtherServices = _services = new LocalServices(_host.DataFolder, _host.Time);
        var root = new SceneObject("Services");
        _privacy = root.Add<CinderDataPrivacyManager>();
        _analytics = root.Add(new CinderAnalyticsManager { ServiceProviders = [root.Add<CinderEngineAnalyticsReporter>()] });
        // Consent has not been granted at this point, so the services start out without leave to
        // collect; tests that need a journal call GrantConsent themselves.
        _analytics.UpdateAvailableServices(new(), _privacy.CanCollectDataFromUser());
    }

    private string Journal => Path.Combine(_host.DataFolder, "analytics.jsonl");

    public void Dispose()
    {
        _services.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void TheJournalIsNotCreatedBeforeConsentAndThenHoldsALineForEachEvent()
    {
        // This event is dropped, not kept for later: the journal read below begins with BARE.
        _analytics.LogEvent("EARLY");
        Assert.False(File.Exists(Journal));

        _privacy.GrantConsent();
        _analytics.LogEvent("BARE");
        _analytics.LogEvent("FULL", new() { ["Text"] = "a\nb", ["Count"] = 3, ["Flag"] = true });

        Assert.Equal(
            ["""{"name":"BARE","parameters":{}}""", """{"name":"FULL","parameters":{"Text":"a\nb","Count":3,"Flag":true}}"""],
            File.ReadAllLines(Journal));
    }

    [Fact]
    public void AFullJournalLosesItsOldestWholeLines()
    {
        _privacy.GrantConsent();

        // Each line takes a little over 100,000 bytes, so the 25 events come to about 2.5 million,
        // far past the million the file may reach.
        Enumerable.Range(0, 25).ForEachLoop(number => _analytics.LogEvent($"{number}", "Padding", new string('x', 100_000)));

        var lines = File.ReadAllLines(Journal);
        // With lines of that size, these bounds leave room for four to nine of them.
        Assert.InRange(new FileInfo(Journal).Length, 400_000, 1_000_000);
        // The survivors must be the newest, in order and uncut: if nine remain, the first is event
        // 16 and the last is event 24. A line cut at its start would not match the prefix.
        Assert.All(lines.Index(), line => Assert.StartsWith($$"""{"name":"{{25 - lines.Length + line.Index}}",""", line.Item));
    }

    [Fact]
    public void AJournalThatCannotBeWrittenIsReportedOnce()
    {
        // A folder under the journal's name makes opening the file fail.
        Directory.CreateDirectory(Journal);
        _privacy.GrantConsent();
        _host.Log.Expect("analytics.jsonl");

        _analytics.LogEvent("ONE");
        _analytics.LogEvent("TWO");

        // Two events failed to be written, yet only the first may add an error.
        Assert.Single(_host.Log.Errors);
    }

    [Fact]
    public void AnOptOutStopsTheJournalEvenWhileConsentStands()
    {
        _privacy.GrantConsent();
        _analytics.LogEvent("BEFORE");

        _services.OptOut.HasOptedOut = true;
        _analytics.LogEvent("AFTER");

        Assert.Single(File.ReadAllLines(Journal));
    }

    [Theory]
    [InlineData("""{"ad_entry_points":3,"limits":{"WaitTime":5},"text":"{}"}""", "3", """{"WaitTime":5}""", "{}")]
    [InlineData("""{"ad_entry_points":3""", null, null, null)]
    [InlineData("[]", null, null, null)]
    public void RemoteSettingsComeFromAFileUnlessItIsMalformed(string argFile, string? argNumber, string? argRecord, string? argText)
    {
        File.WriteAllText(Path.Combine(_host.DataFolder, "remote-settings.json"), argFile);
        var settings = new FileRemoteSettings(_host.DataFolder);
        _host.Log.Tolerate("remote-settings.json");

        settings.Fetch();
        _host.Step();

        // Numbers and records come back as their JSON text, but a string comes back without its
        // quotes. A malformed file yields null for each key, even the cut-off one whose first
        // entry could be read.
        Assert.Equal((argNumber, argRecord, argText), (settings.Find("ad_entry_points"), settings.Find("limits"), settings.Find("text")));
        // A null argNumber marks the malformed rows, which must log an error; the good row must
        // log none.
        Assert.Equal(argNumber is null, _host.Log.Errors.Any());
    }
}
