/*
 * Changes the language in a fixed order. A request is validated, its table loaded and the request
 * saved; then listeners hear that a change is coming, the old table is unloaded and the new one
 * installed, its culture is set and the change is announced. The callback gets true only at the
 * end of that path, and false when the request is refused, the load fails or the table is already
 * in place.
 */
using System.Globalization;

namespace CinderCore;

public partial class CinderLocalizationManager
{
    /// <summary>
    /// Shows a language, or the default one when it is not supported. What is remembered is the request itself,
    /// so that a player who follows the device goes on following it.
    /// </summary>
    public void ChangeLocalizationLanguage(SystemLanguage argLanguageToChangeTo, OnLocalizationLanguageChangedCB? argOnLanguageChanged = null)
    {
        // For Unknown this is the device's language. It can still be unsupported, for example when
        // no languages are defined, hence the test that follows.
        var validated = GetValidatedLanguage(argLanguageToChangeTo);
        if (!IsLanguageSupported(validated))
        {
            CinderLog.LogErrorFormat("Trying to change to an unsupported language: {0}", argLanguageToChangeTo);
            argOnLanguageChanged?.Invoke(false);
        }
        else if (LocalizationValues?.Language == argLanguageToChangeTo)
        {
            argOnLanguageChanged?.Invoke(false);
        }
        else
        {
            DoLoadLocalizationValues(validated, RememberAndChange, argOnLanguageChanged);
        }

        void RememberAndChange(CinderLocalizationValues? argValues, OnLocalizationLanguageChangedCB? argOnChanged)
        {
            // A table that failed to load leaves the old preference standing. The new one is saved
            // before the change, so listeners already read it when they hear the announcement.
            if (argValues is not null)
            {
                LanguagePreference = argLanguageToChangeTo;
                Preferences.SetInt(LANGUAGE_PREFERENCE_KEY, (int)argLanguageToChangeTo);
            }

            DoChangeLocalizationLanguage(argValues, argOnChanged);
        }
    }

    public virtual void UnloadCurrentLocalizationLanguage()
    {
        // Announced while the old table is still installed, so listeners can read it one last
        // time.
        PrepareForLocalizationLanguageUnload();
        DoUnloadCurrentLocalizationLanguage();
    }

    public virtual SystemLanguage GetValidatedLanguage(SystemLanguage argRequested)
    {
        // With English first in the list and no Thai, a request for Thai gives English, and so
        // does Unknown on a Thai device.
        var language = argRequested == SystemLanguage.Unknown ? GetSystemLanguage() : argRequested;
        return IsLanguageSupported(language) ? language : GetDefaultLanguage();
    }

    /// <summary>Loads a supported language's table and hands it on, or null if it can't be had.</summary>
    protected virtual void DoLoadLocalizationValues(
        SystemLanguage argLanguage,
        Action<CinderLocalizationValues?, OnLocalizationLanguageChangedCB?> argOnLoaded,
        OnLocalizationLanguageChangedCB? argOnChanged) =>
        argOnLoaded(BuiltInAssets.Load<CinderLocalizationValues>(GetDefinitionForLanguage(argLanguage)!.ResourcePath), argOnChanged);

    protected virtual void DoChangeLocalizationLanguage(
        CinderLocalizationValues? argValues, OnLocalizationLanguageChangedCB? argOnChanged)
    {
        if (argValues is null)
        {
            CinderLog.LogError("Trying to set NULL language values!");
        }

        // A request for Unknown can load the table already shown; the preference has been saved by
        // then, and nothing else needs to change.
        if (argValues is null || argValues == LocalizationValues)
        {
            argOnChanged?.Invoke(false);
            return;
        }

        DelegateExtensions.InvokeOrLog(UnloadCurrentLocalizationLanguage);
        DoLocalizationLanguageChange(argValues, argOnChanged);
    }

    protected virtual void PrepareForLocalizationLanguageUnload() => OnLanguageWillChange.Invoke();

    protected virtual void DoUnloadCurrentLocalizationLanguage()
    {
        if (LocalizationValues is { } values)
        {
            values.DoUnload();
            // Cleared before the asset is let go, so the manager doesn't hold on to an unloaded
            // table.
            LocalizationValues = null;
            BuiltInAssets.Unload(values);
        }
    }

    protected virtual void DoLocalizationLanguageChange(
        CinderLocalizationValues argValues, OnLocalizationLanguageChangedCB? argOnChanged)
    {
        // Installed before DoLoad, so a table's own hook can already look texts up through the
        // manager.
        LocalizationValues = argValues;
        argValues.DoLoad();

        // Before the announcement, since labels format their dates as they hear it.
        if (argValues.CultureCode != CinderLocalizationValues.INVALID_CULTURE_CODE)
        {
            CurrentCulture = FindCulture(argValues.CultureCode);
        }

        OnLanguageChanged.Invoke();
        // Cleaned up after the announcement, when listeners have had their chance to replace the
        // old texts.
        CleanupMemory();
        argOnChanged?.Invoke(true);
    }

    protected virtual void CleanupMemory()
    {
        BuiltInAssets.UnloadUnused();
        GC.Collect();
    }

    /// <summary>
    /// Returns a culture in every case: the device's own stands in for a code that isn't found.
    /// </summary>
    private static CultureInfo FindCulture(int argCultureCode)
    {
        if (Cultures.Find(argCultureCode) is { } culture)
        {
            return culture;
        }

        // A runtime without cultures, where none is installed, has no other to offer: the device's way is the invariant one.
        if (Cultures.AreAvailable)
        {
            CinderLog.LogError(string.Create(CultureInfo.InvariantCulture, $"{argCultureCode} is an invalid culture identifier."));
        }

        return DeviceLanguage.Culture;
    }
}
