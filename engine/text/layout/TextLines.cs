using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>A shaped text broken into lines of at most a given width. All lengths are in ems.</summary>
internal sealed class TextLines
{
    // The same for every font, so that fallbacks never push lines apart, and chosen to centre capitals in a line.
    public const float ASCENT = 0.94f;
    public const float DESCENT = 0.28f;

    // A text measured for a layout must still fit the rectangle that it is then given.
    private const float ROUNDING = 0.002f;

    private const float EVENING_PRECISION = 0.25f;

    /// <summary>The most letters that a line may hold and still look stranded.</summary>
    private const int FRAGMENT = 2;

    private readonly List<TextLine> _lines = [];
    private readonly Queue<int> _chosenEnds = new();
    private bool _splitsAPhrase;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Whether the lines lie within a box. The air above and below the letters may reach over its edge.</summary>
    public bool Fit(Vector2 argBox) =>
        !CutsAWord && Width <= argBox.X + ROUNDING && Height - (ASCENT + DESCENT - 1) <= argBox.Y + ROUNDING;

    public static float HeightOf(TextLine argLine) => (ASCENT + DESCENT) * argLine.Scale;

    public void Break(ShapedText argText, float argMaxWidth, float argLineSpacing)
    {
        _lines.Clear();
        (Width, Height, CutsAWord, _splitsAPhrase) = (0, 0, false, false);
        var chosen = _chosenEnds;
        chosen.Clear();
        for (var start = 0; start < argText.Plain.Length;)
        {
            if (argText.Styled.IsSegmented && chosen.Count == 0)
            {
                ChooseBreaks(argText, start, argMaxWidth + ROUNDING, chosen);
            }

            var next = chosen.Count > 0 ? chosen.Dequeue() : StartOfNextLine(argText, start, argMaxWidth + ROUNDING);
            var line = Measure(argText, start, next);
            _lines.Add(line);
            Width = Math.Max(Width, line.Width);
            Height += HeightOf(line) * (next < argText.Plain.Length ? argLineSpacing : 1);
            start = next;
        }
    }

    /// <summary>
    /// Breaks the same text again, as narrowly as it can go without taking another line or splitting a phrase. The breaks
    /// of a text with marked phrases were chosen to even its lines already.
    /// </summary>
    public void EvenOut(ShapedText argText, float argLineSpacing)
    {
        var count = _lines.Count;
        if (count < 2 || _splitsAPhrase || argText.Styled.IsSegmented)
        {
            return;
        }

        (var tooNarrow, var enough) = (Width / 2, Width);
        while (enough - tooNarrow > EVENING_PRECISION)
        {
            var middle = (tooNarrow + enough) / 2;
            Break(argText, middle, argLineSpacing);
            (tooNarrow, enough) = _lines.Count > count || _splitsAPhrase ? (middle, enough) : (tooNarrow, middle);
        }

        Break(argText, enough, argLineSpacing);
    }

    /// <summary>Queues where each row of the paragraph from a start will end, the last just past its newline if it has one.</summary>
    private void ChooseBreaks(ShapedText argText, int argStart, float argMaxWidth, Queue<int> argEnds)
    {
        var text = argText.Plain;
        var end = text.IndexOf('\n', argStart) is var newline and >= 0 ? newline : text.Length;
        EvenBreaks.Choose(argText, argStart, end, Math.Min(end + 1, text.Length), argMaxWidth, argEnds, out var cuts);
        CutsAWord |= cuts;
    }

    private int StartOfNextLine(ShapedText argText, int argStart, float argMaxWidth)
    {
        var text = argText.Plain;
        var advances = argText.Advances;
        var lastBreak = -1;
        var lastPhrase = -1;
        var phraseBefore = -1;
        float width = 0;
        for (var i = argStart; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i + 1;
            }

            // A character without a width of its own is the tail of a ligature, an accent or half a surrogate pair.
            var canStartALine = i > argStart && advances[i] != 0 && !BreakRules.IsSpace(text[i]);
            if (canStartALine && BreakRules.CanBreakBefore(text, i))
            {
                lastBreak = i;
                (phraseBefore, lastPhrase) = BreakRules.StartsAPhrase(text, i) ? (lastPhrase, i) : (phraseBefore, lastPhrase);
            }

            width += advances[i];
            if (canStartALine && width > argMaxWidth)
            {
                CutsAWord |= lastBreak < 0;
                _splitsAPhrase |= lastPhrase < 0;
                return lastPhrase < 0 ? (lastBreak >= 0 ? lastBreak : i) : Unstranded(argText, argStart, lastPhrase, phraseBefore, lastBreak, argMaxWidth);
            }
        }

        return text.Length;
    }

    /// <summary>
    /// Moves a break so that no line holds only a word of a letter or two: sooner, if that is what would be left on the
    /// last line, or later inside a phrase, if that is all this line would hold.
    /// </summary>
    private int Unstranded(ShapedText argText, int argStart, int argPhrase, int argPhraseBefore, int argLastBreak, float argMaxWidth)
    {
        var text = argText.Plain;
        var endOfParagraph = text.IndexOf('\n', argPhrase) is var newline and >= 0 ? newline : text.Length;
        if (IsAFragment(text, argPhrase, endOfParagraph) && argPhraseBefore >= 0 && !IsAFragment(text, argStart, argPhraseBefore) &&
            WidthOf(argText, argPhraseBefore, endOfParagraph) <= argMaxWidth)
        {
            return argPhraseBefore;
        }

        if (IsAFragment(text, argStart, argPhrase) && argLastBreak > argPhrase && !IsAFragment(text, argLastBreak, endOfParagraph))
        {
            _splitsAPhrase = true;
            return argLastBreak;
        }

        return argPhrase;
    }

    private static bool IsAFragment(string argText, int argStart, int argEnd)
    {
        var letters = 0;
        for (var i = argStart; i < argEnd && letters <= FRAGMENT; i++)
        {
            letters += char.IsLetterOrDigit(argText[i]) ? 1 : 0;
        }

        return letters <= FRAGMENT;
    }

    private static float WidthOf(ShapedText argText, int argStart, int argEnd)
    {
        float width = 0;
        for (var i = argStart; i < argEnd; i++)
        {
            width += argText.Advances[i];
        }

        return width;
    }

    private static TextLine Measure(ShapedText argText, int argStart, int argEnd)
    {
        var end = argEnd;
        while (end > argStart && (argText.Plain[end - 1] == '\n' || BreakRules.IsSpace(argText.Plain[end - 1])))
        {
            end--;
        }

        float width = 0;
        var scale = argText.Styled.StyleAt(argStart).Scale;
        for (var i = argStart; i < end; i++)
        {
            width += argText.Advances[i];
            scale = Math.Max(scale, argText.Styled.StyleAt(i).Scale);
        }

        // The chooser of Japanese breaks let a full stop or comma hang past the end of its row.
        if (argText.Styled.IsSegmented && end > argStart + 1 && BreakRules.Hangs(argText.Plain[end - 1]))
        {
            width -= argText.Advances[end - 1];
        }

        var lead = end > argStart ? BreakRules.LeadOf(argText.Plain[argStart], argText.Advances[argStart], argText.Styled.StyleAt(argStart).Scale) : 0;
        return new TextLine(argStart, end, width - lead, scale, lead);
    }
}
