using System.Globalization;

namespace CinderCore;

public partial class CinderLocalizationManager
{
    /// <summary>
    /// Shows a language, or the default one when it is not supported. What is remembered is the request itself,
    /// so that a player who follows the device goes on following it.
    /// </summary>
    public void ChangeLocalizationLanguage(SystemLanguage argLanguage, OnLocalizationLanguageChangedCB? argOnChanged = null)
    {
        if (GetDefinitionForLanguage(GetValidatedLanguage(argLanguage)) is not { } definition)
        {
            CinderLog.LogErrorFormat("Trying to change to an unsupported language: {0}", argLanguage);
            argOnChanged?.Invoke(false);
            return;
        }

        if (LocalizationValues?.Language == argLanguage)
        {
            argOnChanged?.Invoke(false);
            return;
        }

        CinderLocalizationValues? values = DoLoadLocalizationValues(definition);
        if (values is not null)
        {
            LanguagePreference = argLanguage;
            Preferences.SetInt(LANGUAGE_PREFERENCE_KEY, (int)argLanguage);
        }

        DoChangeLocalizationLanguage(values, argOnChanged);
    }

    public virtual void UnloadCurrentLocalizationLanguage()
    {
        PrepareForLocalizationLanguageUnload();
        DoUnloadCurrentLocalizationLanguage();
    }

    public virtual SystemLanguage GetValidatedLanguage(SystemLanguage argRequested)
    {
        SystemLanguage language = argRequested == SystemLanguage.Unknown ? GetSystemLanguage() : argRequested;
        return IsLanguageSupported(language) ? language : GetDefaultLanguage();
    }

    protected virtual CinderLocalizationValues? DoLoadLocalizationValues(CinderLanguageDefinition argDefinition) =>
        BuiltInAssets.Load<CinderLocalizationValues>(argDefinition.ResourcePath);

    protected virtual void DoChangeLocalizationLanguage(
        CinderLocalizationValues? argValues, OnLocalizationLanguageChangedCB? argOnChanged)
    {
        if (argValues is null)
        {
            CinderLog.LogError("Trying to set NULL language values!");
        }

        if (argValues is null || argValues == LocalizationValues)
        {
            argOnChanged?.Invoke(false);
            return;
        }

        try
        {
            UnloadCurrentLocalizationLanguage();
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
        }

        DoLocalizationLanguageChange(argValues, argOnChanged);
    }

    protected virtual void PrepareForLocalizationLanguageUnload() => OnLanguageWillChange.Invoke();

    protected virtual void DoUnloadCurrentLocalizationLanguage()
    {
        if (LocalizationValues is { } values)
        {
            values.DoUnload();
            LocalizationValues = null;
            BuiltInAssets.Unload(values);
        }
    }

    protected virtual void DoLocalizationLanguageChange(
        CinderLocalizationValues argValues, OnLocalizationLanguageChangedCB? argOnChanged)
    {
        LocalizationValues = argValues;
        argValues.DoLoad();

        // Before the announcement, since labels format their dates as they hear it.
        if (argValues.CultureCode != CinderLocalizationValues.INVALID_CULTURE_CODE)
        {
            CurrentCulture = FindCulture(argValues.CultureCode);
        }

        OnLanguageChanged.Invoke();
        CleanupMemory();
        argOnChanged?.Invoke(true);
    }

    protected virtual void CleanupMemory()
    {
        BuiltInAssets.UnloadUnused();
        GC.Collect();
    }

    private static CultureInfo FindCulture(int argCultureCode)
    {
        try
        {
            return CultureInfo.GetCultureInfo(argCultureCode);
        }
        catch (ArgumentException exception)
        {
            CinderLog.LogError(exception.ToString());
            return DeviceLanguage.Culture;
        }
    }
}
