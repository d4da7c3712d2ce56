/*
 * Holds either a key or a literal text, with optional format arguments, and writes the result
 * through SetLabelText, which subclasses supply along with the label lookup. Setting a key or an
 * override redraws at once, and so does a change of language, which arrives through the manager's
 * events. Enabling finds the label, subscribes and draws, in that order; destruction unsubscribes.
 */
namespace CinderCore;

/// <summary>Keeps a label saying a key's text, or a literal one, through every change of language.</summary>
public abstract class CinderLocalizedLabel : CinderMonobehaviour
{
    private string? _localizationKey;
    private string? _overrideText;

    // Remembered so that a label destroyed late never loads the manager just to take leave of it.
    private CinderLocalizationManager? _registeredWith;

    /// <summary>
    /// Chooses which of the two stored texts is shown. Setting one leaves the other in its field,
    /// unused until the mode changes back.
    /// </summary>
    public bool AutoTranslated { get; private set; } = true;

    /// <summary>
    /// Assigning this alone does not redraw the label; call UpdateText afterwards.
    /// </summary>
    public object?[]? FormatArguments { get; set; }

    public abstract Color LabelColor { get; set; }

    public abstract float FontSize { get; set; }

    public string? GetLocalizationKey() => _localizationKey;

    public abstract string? GetDisplayedText();

    public void SetLocalizationKey(string? argKey, params object?[]? argFormatArguments)
    {
        (AutoTranslated, _localizationKey, FormatArguments) = (true, argKey, argFormatArguments);
        UpdateText();
    }

    public void SetOverrideText(string? argText, params object?[]? argFormatArguments)
    {
        (AutoTranslated, _overrideText, FormatArguments) = (false, argText, argFormatArguments);
        UpdateText();
    }

    public void SetText(CinderLocalizationParams argParams)
    {
        if (argParams.AutoTranslated)
        {
            SetLocalizationKey(argParams.LocalizationText, argParams.FormatArguments);
        }
        else
        {
            SetOverrideText(argParams.LocalizationText, argParams.FormatArguments);
        }
    }

    public virtual void UpdateText()
    {
        // A missing text becomes an empty string, so SetLabelText never receives null from here.
        var text = (AutoTranslated ? Translate(_localizationKey) : _overrideText) ?? "";
        // Without arguments the text bypasses formatting, so braces in it are shown as they are.
        // With 3 and 10, "{0} / {1}" gives "3 / 10"; a placeholder beyond the arguments throws a
        // FormatException.
        SetLabelText(FormatArguments is { Length: > 0 } ? CinderPlayerFormat.Format(text, FormatArguments) : text);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetupLabelComponents();
        RegisterForEvents();
        UpdateText();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnregisterFromEvents();
    }

    protected abstract void SetupLabelComponents();

    protected abstract void SetLabelText(string argText);

    protected virtual void RegisterForEvents()
    {
        _registeredWith = CinderLocalizationManager.Instance;
        _registeredWith?.OnLanguageWillChange.Add(OnLocalizationLanguageWillChange);
        _registeredWith?.OnLanguageChanged.Add(OnLocalizationLanguageDidChange);
    }

    protected virtual void UnregisterFromEvents()
    {
        _registeredWith?.OnLanguageWillChange.Remove(OnLocalizationLanguageWillChange);
        _registeredWith?.OnLanguageChanged.Remove(OnLocalizationLanguageDidChange);
        _registeredWith = null;
    }

    protected virtual void OnLocalizationLanguageWillChange()
    {
    }

    protected virtual void OnLocalizationLanguageDidChange() => UpdateText();

    /// <summary>
    /// Falls back to the key itself where there is no manager.
    /// </summary>
    private static string? Translate(string? argKey) => CinderLocalizationManager.Instance?.GetLocalized(argKey) ?? argKey;
}
