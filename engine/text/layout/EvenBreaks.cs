namespace Kiln;

/// <summary>
/// Chooses every break of a paragraph whose phrases the baker marked, as a typesetter would: of the fewest rows that
/// read well, the set whose rows come nearest to one length, where a sentence's end is the best break, a comma the next,
/// and a break between phrases costs about as much as a row three letters short of the others. A row that lets a new
/// sentence begin near its end and breaks after its first word costs more than most rows that are merely ragged.
/// </summary>
internal static class EvenBreaks
{
    // In ems squared, the unit of a row's distance from the mean length.
    private const float AFTER_A_COMMA = 3;
    private const float BETWEEN_PHRASES = 8;
    private const float BETWEEN_CLOSE_PHRASES = 18;
    private const float AFTER_A_NOUN = 40;
    private const float A_SHORT_MIDDLE_ROW = 50;
    private const float AN_EXTRA_ROW = 300;
    private const float INSIDE_A_PHRASE = 2000;
    private const float A_STRANDED_ROW = 5000;

    /// <summary>
    /// What it costs that a row ends in <see cref="HEAD"/> letters of a new sentence, and what each letter fewer adds: a
    /// word or two, as in 当たり前です。だれを, costs about a row more.
    /// </summary>
    private const float A_SENTENCE_HEAD = 240;
    private const float A_SENTENCE_HEAD_LETTER = 80;
    private const float INSIDE_A_WORD = 1_000_000;

    /// <summary>The most letters before a sentence's end that look like a scrap of it when they open a row.</summary>
    private const int SCRAP = 3;

    /// <summary>The letters of a sentence that a row may end with and still look as if it had let them go too soon.</summary>
    private const int HEAD = 4;

    /// <summary>How much of the widest row a row between two others must fill so as not to look left behind.</summary>
    private const float SHORT = 0.5f;

    /// <summary>The most letters that a first or last row may hold and still look stranded.</summary>
    private const int FRAGMENT = 2;

    /// <summary>The ends of the rows of the paragraph from a start to an end, the last of which is the end.</summary>
    public static List<int> Choose(ShapedText argText, int argStart, int argEnd, float argMaxWidth, out bool argCutsAWord)
    {
        var places = Places(argText, argStart, argEnd);
        // Rows that may end anywhere can be fewer than rows that keep every phrase whole, and a row more than the
        // fewest of those may still cost less than a cut inside a phrase, as in ぶつかっ|た.
        var fewest = FewestRows(argText, places, argMaxWidth, float.PositiveInfinity);
        var fewestWhole = FewestRows(argText, places, argMaxWidth, INSIDE_A_PHRASE);
        var best = (Cost: float.PositiveInfinity, Ends: new List<int>());
        for (var rows = fewest; rows <= Math.Max(fewest, fewestWhole) + 1; rows++)
        {
            if (Arrange(argText, places, rows, argMaxWidth) is { } arranged && arranged.Cost + (AN_EXTRA_ROW * rows) < best.Cost)
            {
                best = (arranged.Cost + (AN_EXTRA_ROW * rows), arranged.Ends);
            }
        }

        argCutsAWord = best.Ends.SkipLast(1).Any(end => !BreakRules.CanBreakBefore(argText.Plain, end));
        return best.Ends;
    }

    /// <summary>The start, every place where a row could begin with what it costs to begin one there, and the end.</summary>
    private static List<(int Index, float Cost)> Places(ShapedText argText, int argStart, int argEnd)
    {
        var text = argText.Plain;
        var places = new List<(int, float)> { (argStart, 0) };
        for (var i = argStart + 1; i < argEnd; i++)
        {
            if (argText.Advances[i] != 0 && !BreakRules.IsSpace(text[i]))
            {
                places.Add((i, CostOfBreakingBefore(argText, i)));
            }
        }

        places.Add((argEnd, 0));
        return places;
    }

    private static float CostOfBreakingBefore(ShapedText argText, int argIndex) =>
        !BreakRules.CanBreakBefore(argText.Plain, argIndex) ? INSIDE_A_WORD : MarkBefore(argText, argIndex) switch
        {
            BreakWeight.SentenceEnd => 0,
            BreakWeight.Comma => AFTER_A_COMMA,
            BreakWeight.Phrase => BETWEEN_PHRASES,
            BreakWeight.WeakPhrase => BETWEEN_CLOSE_PHRASES,
            BreakWeight.AfterANoun => AFTER_A_NOUN,
            _ => BreakRules.IsSpace(argText.Plain[argIndex - 1]) ? BETWEEN_PHRASES : INSIDE_A_PHRASE,
        };

    /// <summary>
    /// The best mark before a character or before the spaces that lead to it, which a row drops at its end, as in ！　:
    /// a sentence's end before them is one before the character.
    /// </summary>
    private static BreakWeight? MarkBefore(ShapedText argText, int argIndex)
    {
        var best = argText.Styled.BreakBefore(argIndex);
        for (var i = argIndex - 1; i > 0 && BreakRules.IsSpace(argText.Plain[i]); i--)
        {
            best = argText.Styled.BreakBefore(i) is { } weight && (best is null || weight > best) ? weight : best;
        }

        return best;
    }

    /// <summary>The fewest rows that the paragraph fits in, beginning none where it costs the worst or more unless no other row fits.</summary>
    private static int FewestRows(ShapedText argText, List<(int Index, float Cost)> argPlaces, float argMaxWidth, float argWorst)
    {
        var rows = new int[argPlaces.Count];
        for (var end = 1; end < argPlaces.Count; end++)
        {
            rows[end] = rows[end - 1] + 1;
            for (var start = end - 2; start >= 0 && RowWidth(argText, argPlaces[start].Index, argPlaces[end].Index) <= argMaxWidth; start--)
            {
                rows[end] = argPlaces[start].Cost < argWorst ? Math.Min(rows[end], rows[start] + 1) : rows[end];
            }
        }

        return rows[^1];
    }

    /// <summary>The cheapest way to set the paragraph in so many rows, by dynamic programming over the places.</summary>
    private static (float Cost, List<int> Ends)? Arrange(ShapedText argText, List<(int Index, float Cost)> argPlaces, int argRows, float argMaxWidth)
    {
        var count = argPlaces.Count;
        var (first, last) = (argPlaces[0].Index, argPlaces[^1].Index);
        var mean = RowWidth(argText, first, last) / argRows;
        var cost = new float[argRows + 1, count];
        var from = new int[argRows + 1, count];
        for (var row = 0; row <= argRows; row++)
        {
            for (var place = 0; place < count; place++)
            {
                cost[row, place] = row == 0 && place == 0 ? 0 : float.PositiveInfinity;
            }
        }

        for (var row = 1; row <= argRows; row++)
        {
            for (var end = 1; end < count; end++)
            {
                for (var start = end - 1; start >= 0; start--)
                {
                    var (rowStart, rowEnd) = (argPlaces[start].Index, argPlaces[end].Index);
                    var width = RowWidth(argText, rowStart, rowEnd);
                    if (width > argMaxWidth && start < end - 1)
                    {
                        break;
                    }

                    var rowCost = cost[row - 1, start] + ((width - mean) * (width - mean)) + argPlaces[end].Cost +
                        Stranding(argText, rowStart, rowEnd, first, last, argRows) + Heading(argText, rowStart, rowEnd, last) +
                        (rowStart != first && rowEnd != last && width < argMaxWidth * SHORT ? A_SHORT_MIDDLE_ROW : 0);
                    if (rowCost < cost[row, end])
                    {
                        (cost[row, end], from[row, end]) = (rowCost, start);
                    }
                }
            }
        }

        if (float.IsPositiveInfinity(cost[argRows, count - 1]))
        {
            return null;
        }

        var ends = new List<int>();
        for (var (row, place) = (argRows, count - 1); row > 0; (row, place) = (row - 1, from[row, place]))
        {
            ends.Add(argPlaces[place].Index);
        }

        ends.Reverse();
        return (cost[argRows, count - 1], ends);
    }

    /// <summary>What it costs that a row holds only a word of a letter or two at either end, or opens with a scrap of a sentence.</summary>
    private static float Stranding(ShapedText argText, int argStart, int argEnd, int argFirst, int argLast, int argRows)
    {
        var text = argText.Plain;
        var atAnEnd = argRows > 1 && (argStart == argFirst || argEnd == argLast);
        var stranded = atAnEnd && Letters(text, argStart, argEnd) <= FRAGMENT;
        var scrap = argStart != argFirst && MarkBefore(argText, argStart) != BreakWeight.SentenceEnd &&
            text.AsSpan(argStart, argEnd - argStart).IndexOfAny("。！？") is var stop and >= 0 && Letters(text, argStart, argStart + stop) <= SCRAP;
        return stranded || scrap ? A_STRANDED_ROW : 0;
    }

    /// <summary>
    /// What it costs that a row ends in the first few letters of a sentence that began inside it, as in 当たり前です。だれを,
    /// unless they end at a comma, as in では、: the fewer they are, the more the break at the sentence's end before them is
    /// worth a ragged row.
    /// </summary>
    private static float Heading(ShapedText argText, int argStart, int argEnd, int argLast)
    {
        if (argEnd == argLast || MarkBefore(argText, argEnd) >= BreakWeight.Comma)
        {
            return 0;
        }

        var letters = 0;
        for (var i = argEnd - 1; i > argStart && letters <= HEAD; i--)
        {
            letters += char.IsLetterOrDigit(argText.Plain[i]) ? 1 : 0;
            if (MarkBefore(argText, i) == BreakWeight.SentenceEnd)
            {
                return letters <= HEAD ? A_SENTENCE_HEAD + (A_SENTENCE_HEAD_LETTER * (HEAD - letters)) : 0;
            }
        }

        return 0;
    }

    private static int Letters(string argText, int argStart, int argEnd)
    {
        var letters = 0;
        for (var i = argStart; i < argEnd; i++)
        {
            letters += char.IsLetterOrDigit(argText[i]) ? 1 : 0;
        }

        return letters;
    }

    /// <summary>The width of a row without the spaces that end it.</summary>
    private static float RowWidth(ShapedText argText, int argStart, int argEnd)
    {
        var end = argEnd;
        while (end > argStart && BreakRules.IsSpace(argText.Plain[end - 1]))
        {
            end--;
        }

        float width = 0;
        for (var i = argStart; i < end; i++)
        {
            width += argText.Advances[i];
        }

        return width;
    }
}
