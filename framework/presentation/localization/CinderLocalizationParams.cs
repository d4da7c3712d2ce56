namespace CinderCore;

/// <summary>What a label should say: a key to translate or a literal text, and the arguments to format it with.</summary>
public readonly record struct CinderLocalizationParams(
    bool AutoTranslated, string? LocalizationText, params object?[]? FormatArguments)
{
    public CinderLocalizationParams(string? argKey, params object?[]? argFormatArguments)
        : this(true, argKey, argFormatArguments)
    {
    }
}
