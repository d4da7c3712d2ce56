/*
 * Splits marked-up text into plain characters and parallel lists that hold one style, one source
 * index and one optional break weight for each of them. Read makes a single pass: break marks wait
 * for the next character, recognised tags change the list of open tags, and the rest is appended
 * in the current style. The style is worked out anew from the open tags after each tag, so tags
 * need not nest. Each Read replaces the results of the last.
 */
using System.Text;

namespace Kiln;

/// <summary>
/// A text with its tags taken out: the characters to show, the style of each, and the links among them.
/// The tags are b, i, u, color, size, link and br; anything else in angle brackets is ordinary text. The baker's
/// <see cref="BreakMarks"/> come out too, and are kept as the weight of a break before the character that follows each.
/// </summary>
internal sealed class StyledText
{
    private readonly StringBuilder _plain = new();
    private readonly List<SpanStyle> _styles = [];
    private readonly List<int> _sourceIndices = [];
    private readonly List<TextLink> _links = [];
    /// <summary>
    /// In the order of opening, which decides whose colour or size wins. Read leaves it empty at
    /// its end.
    /// </summary>
    private readonly List<OpenTag> _open = [];
    private readonly List<BreakWeight?> _breaks = [];
    /// <summary>
    /// Outlives tags between a mark and its character, since only Append consumes it.
    /// </summary>
    private BreakWeight? _pendingBreak;
    private float _fontSize;

    private enum TagKind
    {
        Bold,
        Italic,
        Underline,
        Color,
        Size,
        Link,
    }

    public string Plain { get; private set; } = "";

    /// <summary>
    /// This is the live list, which the next Read clears and refills.
    /// </summary>
    public IReadOnlyList<TextLink> Links => _links;

    /// <summary>Whether the baker marked every place where this text may break between its Japanese phrases.</summary>
    public bool IsSegmented { get; private set; }

    /// <summary>The weight of the marked break before a character, if there is one.</summary>
    public BreakWeight? BreakBefore(int argIndex) => _breaks[argIndex];

    /// <summary>
    /// The index counts plain characters, not source ones, and must be below the length of Plain.
    /// </summary>
    public SpanStyle StyleAt(int argIndex) => _styles[argIndex];

    public int SourceIndexOf(int argIndex) => _sourceIndices[argIndex];

    public void Read(string argText, bool argHasTags, float argFontSize)
    {
        _plain.Clear();
        _styles.Clear();
        _sourceIndices.Clear();
        _links.Clear();
        _breaks.Clear();
        (_pendingBreak, IsSegmented) = (null, argText.Length > 0 && argText[0] == BreakMarks.SEGMENTED);
        // Must be set before any tag is read, as sizes in canvas units are divided by it: 48 in a
        // label of 24 gives a scale of 2.
        _fontSize = argFontSize;

        var style = SpanStyle.Plain;
        for (var i = 0; i < argText.Length; i++)
        {
            // A rejected tag costs only its opening bracket, and scanning goes on right after it.
            // So "<<b>" shows one "<" and then still opens bold.
            var tagEnd = argHasTags && argText[i] == '<' ? argText.IndexOf('>', i) : -1;
            if (BreakMarks.IsMark(argText[i]))
            {
                _pendingBreak = argText[i] == BreakMarks.SEGMENTED ? _pendingBreak : BreakMarks.WeightOf(argText[i]);
            }
            else if (tagEnd > 0 && TryApplyTag(argText[(i + 1)..tagEnd]))
            {
                style = CurrentStyle();
                i = tagEnd;
            }
            else
            {
                Append(argText[i], style);
            }

            // Keeps the indices level with the plain text. A br tag adds its newline after i has
            // moved to the closing bracket, so "a<br>b" gives 0, 4 and 5.
            if (_sourceIndices.Count < _plain.Length)
            {
                _sourceIndices.Add(i);
            }
        }

        // Tags left open run to the end of the text. Closing them gives open links their length
        // and empties the list for the next Read.
        while (_open.Count > 0)
        {
            Close(_open[^1].Kind);
        }

        // Text without tags or marks keeps the caller's string instead of allocating a copy.
        Plain = _plain.Equals(argText.AsSpan()) ? argText : _plain.ToString();
    }

    private static TagKind? KindOf(string argName) => argName.ToLowerInvariant() switch
    {
        "b" => TagKind.Bold,
        "i" => TagKind.Italic,
        "u" => TagKind.Underline,
        "color" => TagKind.Color,
        "size" => TagKind.Size,
        "link" => TagKind.Link,
        _ => null,
    };

    private void Append(char argCharacter, SpanStyle argStyle)
    {
        _plain.Append(argCharacter);
        _styles.Add(argStyle);
        _breaks.Add(_pendingBreak);
        _pendingBreak = null;
    }

    /// <summary>
    /// False means that the tag is to be shown as ordinary text; true means that it is swallowed,
    /// even a closing tag with nothing to close.
    /// </summary>
    private bool TryApplyTag(string argTag)
    {
        if (argTag.Equals("br", StringComparison.OrdinalIgnoreCase))
        {
            Append('\n', CurrentStyle());
            return true;
        }

        var closes = argTag.StartsWith('/');
        // Splits at the first equals sign only, so a link's value may contain more of them.
        var parts = argTag[(closes ? 1 : 0)..].Split('=', 2);
        if (KindOf(parts[0]) is not { } kind)
        {
            return false;
        }

        if (closes)
        {
            Close(kind);
            return true;
        }

        return TryOpen(kind, parts.Length > 1 ? parts[1].Trim('"') : "");
    }

    private bool TryOpen(TagKind argKind, string argValue)
    {
        switch (argKind)
        {
            case TagKind.Color when TagValues.ReadColor(argValue) is { } color:
                _open.Add(new OpenTag(argKind, Color: color));
                return true;
            case TagKind.Size when TagValues.ReadScale(argValue, _fontSize) is { } scale:
                _open.Add(new OpenTag(argKind, Scale: scale));
                return true;
            // Reached only when the value could not be read, as the guarded cases above come
            // first.
            case TagKind.Color or TagKind.Size:
                return false;
            case TagKind.Link:
                _open.Add(new OpenTag(argKind, LinkIndex: _links.Count));
                // The length stays 0 until Close knows where the link ends.
                _links.Add(new TextLink(argValue, _plain.Length, 0));
                return true;
            default:
                _open.Add(new OpenTag(argKind));
                return true;
        }
    }

    private void Close(TagKind argKind)
    {
        // Closes the innermost tag of the kind and leaves later ones open: in "<b>x<i>y</b>z" the
        // z is still italic.
        var index = _open.FindLastIndex(tag => tag.Kind == argKind);
        if (index < 0)
        {
            return;
        }

        if (_open[index].LinkIndex is { } link)
        {
            _links[link] = _links[link] with { Length = _plain.Length - _links[link].FirstCharacter };
        }

        _open.RemoveAt(index);
    }

    private SpanStyle CurrentStyle()
    {
        var style = SpanStyle.Plain;
        foreach (var tag in _open)
        {
            // Flags add up, while the latest colour or size replaces earlier ones: 80% inside 50%
            // gives 0.8, not 0.4.
            style = new SpanStyle(
                style.Bold || tag.Kind == TagKind.Bold,
                style.Italic || tag.Kind == TagKind.Italic,
                style.Underline || tag.Kind == TagKind.Underline,
                tag.Color ?? style.Color,
                tag.Scale ?? style.Scale);
        }

        return style;
    }

    private readonly record struct OpenTag(TagKind Kind, Color? Color = null, float? Scale = null, int? LinkIndex = null);
}
