/*
 * Checks which language is loaded for a request, what is stored, and how labels and string tables
 * behave around a change. The manager comes from TestLanguages, which registers small tables, and
 * Change requests a language and returns the answer given to the callback. Tests then read the
 * manager, the stored preference or the text a label displays. The last test works on a string
 * table alone.
 */
namespace CinderCore.Tests;

/// <summary>Loading a language, and the labels that follow it.</summary>
public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CinderLocalizationManager _manager = TestLanguages.Register();

    /// <summary>
    /// Reads the preference store directly and not through the manager; -1 comes back when nothing
    /// is stored.
    /// </summary>
    private static SystemLanguage Stored => (SystemLanguage)Preferences.GetInt(CinderLocalizationManager.LANGUAGE_PREFERENCE_KEY, -1);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A language without a definition, such as German, falls back on English even on a Japanese
    /// device. Only Unknown asks the device, whose culture may lack a region ("fr"), and English
    /// serves again if that language is not defined.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, "ja-JP", SystemLanguage.French)]
    [InlineData(SystemLanguage.German, "ja-JP", SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, "ja-JP", SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Unknown, "fr", SystemLanguage.French)]
    [InlineData(SystemLanguage.Unknown, "nl-NL", SystemLanguage.English)]
    public void TheRequestIsRememberedWhateverIsShown(SystemLanguage argRequested, string argDevice, SystemLanguage argShown)
    {
        _host.Device = new DeviceFacts { Culture = argDevice };

        Assert.True(Change(argRequested));
        // Asking again for the same language answers false, even when another one is shown in its
        // place.
        Assert.False(Change(argRequested));
        Assert.Equal((argShown, argRequested), (_manager.LoadedLanguage, Stored));

        // A reset unloads the language but keeps the preference.
        _manager.DoReset();
        Assert.Equal((SystemLanguage.Unknown, argRequested), (_manager.LoadedLanguage, _manager.LanguagePreference));
    }

    [Fact]
    public void ATableThatFailsToLoadChangesNothing()
    {
        _host.Log.Expect("Trying to set NULL language values!");
        Change(SystemLanguage.French);

        // Spanish has a definition but no registered table, so the load fails after the language
        // has been accepted as known.
        Assert.False(Change(SystemLanguage.Spanish));

        Assert.Equal(("Langue", SystemLanguage.French, SystemLanguage.French), (_manager["SWITCH"], _manager.LanguagePreference, Stored));
    }

    [Fact]
    public void AKeyWithoutATextStandsForItself()
    {
        // No language is loaded yet, so the key comes back here too.
        Assert.Equal("SWITCH", _manager["SWITCH"]);
        Change(SystemLanguage.English);

        Assert.Equal(["Language", "NO_SUCH_KEY", ""], [_manager["SWITCH"], _manager["NO_SUCH_KEY"], _manager[""]]);
    }

    [Fact]
    public void EvenAHiddenLabelFollowsTheLanguageWithItsDatesAndFont()
    {
        CinderLocalizedLabel label = MakeLabel();
        // The function is called again when the text is rebuilt, so the date follows the new
        // language. A string formatted here would keep its first form.
        label.SetLocalizationKey("GREETING", new CinderFuncString(() => _manager.GetLocalizedShortDateTimeString(new DateTime(1908, 3, 14))));
        label.SceneObject.SetActive(false);

        Change(SystemLanguage.Japanese);
        Assert.Equal("こんにちは1908/03/14", label.GetDisplayedText());
        Assert.Equal([FontFamily.Japanese], FontFamily.Fallbacks);

        Change(SystemLanguage.French);
        Assert.Equal("Bonjour 14/03/1908", label.GetDisplayedText());
        // The French table names no fallback font, so the Japanese one has to be taken out again.
        Assert.Empty(FontFamily.Fallbacks);
    }

    [Fact]
    public void ALabelFillsInFiguresAsItsLanguageWritesThemAndNotAsTheComputerDoes()
    {
        // Computer and device both write 2.5 with a point, so the comma below can only come from
        // the loaded language.
        using var computer = new ComputerCulture("ja-JP");
        _host.Device = new DeviceFacts { Culture = "ja-JP" };
        CinderLocalizedLabel label = MakeLabel();
        label.SetLocalizationKey("GREETING", 2.5);

        Change(SystemLanguage.French);
        Assert.Equal("Bonjour 2,5", label.GetDisplayedText());

        label.SetOverrideText("{0:N0}", 1234);
        // French groups thousands with a narrow no-break space, U+202F.
        Assert.Equal("1\u202F234", label.GetDisplayedText());
    }

    /// <summary>A table that names a culture that no runtime has is a fault; the device's own way of writing stands in.</summary>
    [Fact]
    public void AnInvalidCultureIsToldAndTheDevicesIsUsed()
    {
        _host.Device = new DeviceFacts { Culture = "ja-JP" };
        _host.Log.Expect("4660 is an invalid culture identifier.");
        // 4660 is 0x1234 in decimal. The registration below replaces the usual French table and
        // must come before the change, which loads it.
        BuiltInAssets.Register("French", () => new CinderLocalizationValues(SystemLanguage.French, 0x1234, [], []));

        Change(SystemLanguage.French);

        Assert.Equal("ja-JP", _manager.CurrentCulture.Name);
    }

    [Fact]
    public void ALiteralTextSurvivesAChangeAndADestroyedLabelStopsListening()
    {
        CinderLocalizedLabel label = MakeLabel();
        // Without arguments the text is neither looked up as a key nor formatted, so the braces
        // stay.
        label.SetOverrideText("SWITCH {0}");

        Change(SystemLanguage.French);
        Assert.Equal("SWITCH {0}", label.GetDisplayedText());

        label.SceneObject.DestroyNow();
        // Both lists have to be empty, or the manager would go on calling a destroyed label.
        Assert.Equal(0, _manager.OnLanguageChanged.Count + _manager.OnLanguageWillChange.Count);
    }

    [Fact]
    public void ADuplicateKeyAnswersWithItsLaterTextCheaplyAndIsRemovedWhole()
    {
        var table = new CinderLocalizationValues(SystemLanguage.English, -1, ["A", "B", "A"], ["old", "b", "new"]);
        Assert.Equal("new", table["A"]);
        // The lookup above comes first, so anything a table builds on first use is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        table.ContainsKey("B");
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        table.Add("B", "refused");
        // Both entries for A go. Were only the later one removed, "old" would still be among the
        // values.
        table.Remove("A");

        Assert.Equal(["b"], table.Values);
        Assert.Throws<NotSupportedException>(() => table["B"] = "changed");
    }

    /// <summary>
    /// The plain label is added first, to the same object as the component that localizes it.
    /// </summary>
    private static CinderRichLocalizedLabel MakeLabel() => new SceneObject().Add<Label>().SceneObject.Add<CinderRichLocalizedLabel>();

    private bool Change(SystemLanguage argLanguage)
    {
        bool? changed = null;
        _manager.ChangeLocalizationLanguage(argLanguage, result => changed = result);
        // The callback must have run before ChangeLocalizationLanguage returned; if not, the
        // answer is still null and the test fails here.
        return Assert.NotNull(changed);
    }
}
