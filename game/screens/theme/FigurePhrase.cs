namespace Foxglove;

/// <summary>
/// The words around a number that a plate draws apart in large figures, such as "{0} moves left". Each language puts
/// the number where its phrase says {0}, so the words may stand before it, after it or on both sides, and a side
/// without words takes no room.
/// </summary>
public sealed class FigurePhrase(CinderRichLocalizedLabel argBefore, CinderRichLocalizedLabel argAfter) : Component
{
    private const string NUMBER = "{0}";

    private string? _key;

    public void Say(string argKey)
    {
        _key = argKey;
        Refresh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CinderLocalizationManager.Instance?.OnLanguageChanged.Add(Refresh);
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CinderLocalizationManager.Instance?.OnLanguageChanged.Remove(Refresh);
    }

    private static void Show(CinderRichLocalizedLabel argSide, string argWords)
    {
        var words = argWords.Trim().Replace("{{", "{", StringComparison.Ordinal).Replace("}}", "}", StringComparison.Ordinal);
        argSide.SetOverrideText(words);
        argSide.SceneObject.SetActive(words != "");
    }

    private void Refresh()
    {
        if (_key is null || CinderLocalizationManager.Instance?[_key] is not { } phrase)
        {
            return;
        }

        var number = phrase.IndexOf(NUMBER, StringComparison.Ordinal);
        Show(argBefore, number < 0 ? "" : phrase[..number]);
        Show(argAfter, number < 0 ? phrase : phrase[(number + NUMBER.Length)..]);
    }
}
