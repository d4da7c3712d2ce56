/*
 * Checks CinderEngineRemoteSettings against remote values scripted in the host. Configure
 * registers a callback, Deliver plays the arrival of new values, and the Get methods turn stored
 * text into the type asked for. A fresh host and settings object serve each test.
 */
namespace CinderCore.Tests;

/// <summary>Reading remote values, and hearing of new ones.</summary>
public sealed class RemoteSettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CinderEngineRemoteSettings _settings = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyTheLatestCallbackHearsOfUpdatesOnceEachAlsoAfterAReset()
    {
        var heard = new List<string>();
        _settings.Configure(() => heard.Add("first"));
        // Replaces the first callback. DoReset clears IsReady but keeps this callback, so both
        // deliveries must set the flag before they call it.
        _settings.Configure(() => heard.Add($"second, ready: {_settings.IsReady}"));
        _host.RemoteSettings.Deliver();
        _settings.DoReset();
        Assert.False(_settings.IsReady);
        _host.RemoteSettings.Deliver();

        Assert.Equal(["second, ready: True", "second, ready: True"], heard);
        Assert.Equal(2, _host.RemoteSettings.Fetches);
    }

    [Fact]
    public void AMissingOrMistypedValueGivesTheDefault()
    {
        _host.RemoteSettings.Set("count", "3").Set("rate", "0.5").Set("on", "true").Set("empty", "");

        Assert.Equal((3, 0.5f, true, ""), (_settings.GetInt("count", 0), _settings.GetFloat("rate", 0), _settings.GetBool("on", false), _settings.GetString("empty", "x")));
        // "true" is present but is no integer, so GetInt falls back to 7 just as it does for an
        // absent key.
        Assert.Equal((7, 7, "x"), (_settings.GetInt("on", 7), _settings.GetInt("absent", 7), _settings.GetString("absent", "x")));
    }
}
