namespace Kiln;

/// <summary>
/// Chooses every break of a paragraph whose phrases the baker marked, as a typesetter would. Of the fewest rows that keep
/// the phrases whole, or one row more where that reads clearly better, it keeps whole each sentence that fits on a row,
/// breaks a longer one at a comma where it can, and between phrases only where it must, taking the best of them that the
/// baker marked. How evenly the rows come out decides only between sets that are otherwise alike.
/// </summary>
/// <remarks>
/// The choice is a dynamic program over the places where a row may begin, for each count of rows, and every row that it
/// tries costs a step: the widths, letters and sentences that it needs are summed up once beforehand.
/// </remarks>
internal static class EvenBreaks
{
    // What each kind of break costs, in the units of a row's distance from the mean length, in ems squared.
    private const float AFTER_A_COMMA = 6;
    private const float AFTER_A_CLAUSE = 10;
    private const float BETWEEN_PHRASES = 30;
    private const float BETWEEN_CLOSE_PHRASES = 55;
    private const float AFTER_A_NOUN = 70;
    private const float BEFORE_ITS_HEAD = 250;

    /// <summary>
    /// What a break inside a sentence adds if the whole sentence would fit on a row, at a comma and elsewhere, and what a
    /// break between phrases adds if what lies between the commas or stops around it would fit.
    /// </summary>
    private const float A_COMMA_IN_A_SHORT_SENTENCE = 60;

    private const float A_CUT_IN_A_SHORT_SENTENCE = 150;
    private const float A_CUT_IN_A_SHORT_CLAUSE = 60;

    /// <summary>How much a row's distance from the mean length counts against the kinds of break.</summary>
    private const float EVENNESS = 0.1f;

    private const float A_SHORT_MIDDLE_ROW = 10;
    private const float AN_EXTRA_ROW = 50;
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

    /// <summary>The most letters that a row may hold and still look stranded.</summary>
    private const int FRAGMENT = 2;

    private const string SENTENCE_STOPS = "。！？";

    // Kept from one paragraph to the next, so that choosing allocates nothing once they are large enough. Each is indexed
    // by place, where a row may begin, except the letters, which are counted up to each character.
    private static int[] _index = [];
    private static float[] _cost = [];
    private static float[] _widthBefore = [];
    private static float[] _trimmedWidthBefore = [];
    private static int[] _letters = [];
    private static int[] _lettersToStop = [];
    private static int[] _stop = [];
    private static int[] _sentenceStart = [];
    private static int[] _clauseStart = [];
    private static int[] _quotation = [];
    private static bool[] _shortQuotation = [];
    private static float[] _heading = [];
    private static bool[] _endsASentence = [];
    private static int[] _whole = [];
    private static int[] _reach = [];
    private static int[] _toEnd = [];
    private static float[] _table = [];
    private static int[] _from = [];
    private static int[] _chosen = [];

    /// <summary>
    /// Adds to a queue the end of each row of the paragraph from a start to an end, but for the last row's, which is where
    /// the next paragraph begins.
    /// </summary>
    public static void Choose(ShapedText argText, int argStart, int argEnd, int argNext, float argMaxWidth, Queue<int> argEnds, out bool argCutsAWord)
    {
        var count = Prepare(argText, argStart, argEnd, argMaxWidth);

        // Rows that may end anywhere can be fewer than rows that keep every phrase whole, and a row more than the
        // fewest of those may still cost less than a cut inside a phrase, as in ぶつかっ|た.
        var fewestWhole = Reach(argMaxWidth, count, INSIDE_A_PHRASE, ref _whole);
        var fewest = Reach(argMaxWidth, count, float.PositiveInfinity, ref _reach);
        ToEnd(argMaxWidth, count);
        // Fewer rows than the fewest that keep the phrases whole cut one at least, and are tried only while that could
        // still cost less, from the most rows down, so that of two sets that cost the same the one with fewer rows wins.
        var (bestCost, bestRows) = (float.PositiveInfinity, fewest);
        var chosen = Rent(ref _chosen, Math.Max(fewest, fewestWhole) + 1);
        for (var rows = Math.Max(fewest, fewestWhole) + 1; rows >= fewest; rows--)
        {
            if (rows < fewestWhole && INSIDE_A_PHRASE + (AN_EXTRA_ROW * rows) > bestCost)
            {
                break;
            }

            var cost = Arrange(count, rows, argMaxWidth) + (AN_EXTRA_ROW * rows);
            if (cost <= bestCost)
            {
                (bestCost, bestRows) = (cost, rows);
                for (var (row, place) = (rows, count - 1); row > 0; (row, place) = (row - 1, _from[(row * count) + place]))
                {
                    chosen[row - 1] = _index[place];
                }
            }
        }

        argCutsAWord = false;

        for (var row = 0; row < bestRows; row++)
        {
            argCutsAWord |= row < bestRows - 1 && !BreakRules.CanBreakBefore(argText.Plain, chosen[row]);
            argEnds.Enqueue(row < bestRows - 1 ? chosen[row] : argNext);
        }
    }

    /// <summary>
    /// Finds every place where a row could begin, with what it costs to begin one there, and sums up what the rows need:
    /// their widths, their letters, and where each sentence begins and ends. Returns the number of places.
    /// </summary>
    private static int Prepare(ShapedText argText, int argStart, int argEnd, float argMaxWidth)
    {
        var text = argText.Plain;
        var advances = argText.Advances;
        var letters = Rent(ref _letters, argEnd - argStart + 1);
        for (var i = argStart; i < argEnd; i++)
        {
            letters[i - argStart + 1] = letters[i - argStart] + (char.IsLetterOrDigit(text[i]) ? 1 : 0);
        }

        var places = argEnd - argStart + 1;
        var (index, cost, width, trimmed) = (Rent(ref _index, places), Rent(ref _cost, places), Rent(ref _widthBefore, places), Rent(ref _trimmedWidthBefore, places));
        // A row's width leaves out the spaces that end it, a full stop or comma that hangs past its end, and the blank half
        // of an opening bracket that begins it.
        var quotation = Rent(ref _quotation, places);
        var (sum, trimmedSum, count, opening) = (0f, 0f, 0, -1);
        for (var i = argStart; i <= argEnd; i++)
        {
            if (i == argStart || i == argEnd || (advances[i] != 0 && !BreakRules.IsSpace(text[i])))
            {
                var lead = i < argEnd ? BreakRules.LeadOf(text[i], advances[i], argText.Styled.StyleAt(i).Scale) : 0;
                (index[count], width[count], trimmed[count], quotation[count]) = (i, sum + lead, trimmedSum, opening);
                cost[count++] = i == argStart || i == argEnd ? 0 : CostOfBreakingBefore(argText, i);
            }

            if (i < argEnd)
            {
                opening = text[i] == '「' ? count - 1 : text[i] == '」' ? -1 : opening;
                sum += advances[i];
                trimmedSum = BreakRules.IsSpace(text[i]) ? trimmedSum : BreakRules.Hangs(text[i]) ? sum - advances[i] : sum;
            }
        }

        // A quotation that would fit on a row is kept whole as a sentence is, as in 書き置きに|「頭の中のほうが安全。ヒュー」,
        // and the sentences inside it are not sentences of the paragraph.
        var shortQuotation = Rent(ref _shortQuotation, count);
        for (var (place, closing) = (count - 1, -1); place >= 0; place--)
        {
            closing = place + 1 < count && text[index[place + 1] - 1] == '」' ? place + 1 : closing;
            shortQuotation[place] = quotation[place] >= 0 && closing > place && trimmed[closing] - width[quotation[place]] <= argMaxWidth;
        }

        // A sentence that would fit on a row is cut only where no other set of rows keeps it whole, and so is, less
        // firmly, what stands between two commas, such as an item of a list.
        var (stop, lettersToStop, sentenceStart) = (Rent(ref _stop, count), Rent(ref _lettersToStop, count), Rent(ref _sentenceStart, count));
        var (endsASentence, clauseStart, heading) = (Rent(ref _endsASentence, count), Rent(ref _clauseStart, count), Rent(ref _heading, count));
        for (var (place, sentence, clause) = (0, 0, 0); place < count; place++)
        {
            var mark = place > 0 && place < count - 1 && !shortQuotation[place] ? MarkBefore(argText, index[place]) : null;
            endsASentence[place] = mark == BreakWeight.SentenceEnd;
            (sentenceStart[place], clauseStart[place]) = (sentence, clause);
            (sentence, clause) = (endsASentence[place] ? place : sentence, mark >= BreakWeight.Comma ? place : clause);
        }

        for (var (place, nextSentence, nextClause, nextStop) = (count - 1, count - 1, count - 1, argEnd); place >= 0; place--)
        {
            cost[place] += shortQuotation[place] ? A_CUT_IN_A_SHORT_SENTENCE : 0;
            var mark = place > 0 && place < count - 1 && !shortQuotation[place] ? MarkBefore(argText, index[place]) : null;
            if (place > 0 && place < count - 1 && !endsASentence[place])
            {
                var (sentence, clause) = (trimmed[nextSentence] - width[sentenceStart[place]], trimmed[nextClause] - width[clauseStart[place]]);
                cost[place] += mark == BreakWeight.Comma ? (sentence <= argMaxWidth ? A_COMMA_IN_A_SHORT_SENTENCE : 0)
                    : (sentence <= argMaxWidth ? A_CUT_IN_A_SHORT_SENTENCE : 0) + (clause <= argMaxWidth ? A_CUT_IN_A_SHORT_CLAUSE : 0);
            }

            (nextSentence, nextClause) = (endsASentence[place] ? place : nextSentence, mark >= BreakWeight.Comma ? place : nextClause);
            heading[place] = Heading(place > 0 && place < count - 1 ? MarkBefore(argText, index[place]) : null, place, count);
            for (var i = place + 1 < count ? index[place + 1] - 1 : argEnd - 1; i >= index[place]; i--)
            {
                nextStop = SENTENCE_STOPS.Contains(text[i]) ? i : nextStop;
            }

            (stop[place], lettersToStop[place]) = (nextStop, letters[nextStop - argStart] - letters[index[place] - argStart]);
        }

        return count;
    }

    private static float CostOfBreakingBefore(ShapedText argText, int argIndex) =>
        !BreakRules.CanBreakBefore(argText.Plain, argIndex) ? INSIDE_A_WORD : MarkBefore(argText, argIndex) switch
        {
            BreakWeight.SentenceEnd => 0,
            BreakWeight.Comma => AFTER_A_COMMA,
            BreakWeight.Clause => AFTER_A_CLAUSE,
            BreakWeight.Phrase => BETWEEN_PHRASES,
            BreakWeight.WeakPhrase => BETWEEN_CLOSE_PHRASES,
            BreakWeight.AfterANoun => AFTER_A_NOUN,
            BreakWeight.BeforeItsHead => BEFORE_ITS_HEAD,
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

    /// <summary>
    /// The fewest rows that reach each place from the start, beginning none where it costs the worst or more unless no
    /// other row fits, and so the fewest for the whole paragraph.
    /// </summary>
    private static int Reach(float argMaxWidth, int argCount, float argWorst, ref int[] argRows)
    {
        var rows = Rent(ref argRows, argCount);
        for (var end = 1; end < argCount; end++)
        {
            rows[end] = rows[end - 1] + 1;
            for (var start = end - 2; start >= 0 && Width(start, end) <= argMaxWidth; start--)
            {
                rows[end] = _cost[start] < argWorst ? Math.Min(rows[end], rows[start] + 1) : rows[end];
            }
        }

        return rows[argCount - 1];
    }

    /// <summary>The fewest rows that take each place to the end, whatever they cost.</summary>
    private static void ToEnd(float argMaxWidth, int argCount)
    {
        var toEnd = Rent(ref _toEnd, argCount);
        toEnd[argCount - 1] = 0;
        for (var start = argCount - 2; start >= 0; start--)
        {
            toEnd[start] = toEnd[start + 1] + 1;
            for (var end = start + 2; end < argCount && Width(start, end) <= argMaxWidth; end++)
            {
                toEnd[start] = Math.Min(toEnd[start], toEnd[end] + 1);
            }
        }
    }

    /// <summary>
    /// The least that the paragraph costs in so many rows, leaving in <see cref="_from"/> where the cheapest row to each
    /// place begins. Only places that so many rows can reach, and from which the rest can still finish, are tried.
    /// </summary>
    private static float Arrange(int argCount, int argRows, float argMaxWidth)
    {
        var table = Rent(ref _table, (argRows + 1) * argCount);
        var from = Rent(ref _from, (argRows + 1) * argCount);
        table.AsSpan(0, (argRows + 1) * argCount).Fill(float.PositiveInfinity);
        table[0] = 0;
        var mean = Width(0, argCount - 1) / argRows;
        for (var row = 1; row <= argRows; row++)
        {
            var (above, here) = ((row - 1) * argCount, row * argCount);
            for (var end = 1; end < argCount; end++)
            {
                if (_reach[end] > row || row + _toEnd[end] > argRows)
                {
                    continue;
                }

                for (var start = end - 1; start >= 0; start--)
                {
                    var width = Width(start, end);
                    if (width > argMaxWidth && start < end - 1)
                    {
                        break;
                    }

                    if (float.IsPositiveInfinity(table[above + start]))
                    {
                        continue;
                    }

                    var cost = table[above + start] + (EVENNESS * (width - mean) * (width - mean)) + _cost[end] +
                        Stranding(start, end, argRows) + (_sentenceStart[end] > start ? _heading[end] : 0) +
                        (start != 0 && end != argCount - 1 && width < argMaxWidth * SHORT ? A_SHORT_MIDDLE_ROW : 0);
                    if (cost < table[here + end])
                    {
                        (table[here + end], from[here + end]) = (cost, start);
                    }
                }
            }
        }

        return table[(argRows * argCount) + argCount - 1];
    }

    /// <summary>
    /// What it costs that a row of several holds only a word of a letter or two, or opens with a scrap of a sentence; and,
    /// less, that it holds a word of three, as 勘定が does.
    /// </summary>
    private static float Stranding(int argStart, int argEnd, int argRows)
    {
        var letters = Letters(argStart, argEnd);
        var stranded = argRows > 1 && letters <= FRAGMENT;
        var scrap = argStart != 0 && !_endsASentence[argStart] && _stop[argStart] < _index[argEnd] && _lettersToStop[argStart] <= SCRAP;
        return stranded || scrap ? A_STRANDED_ROW : argRows > 1 && letters <= FRAGMENT + 1 ? A_SHORT_MIDDLE_ROW * 2 : 0;
    }

    /// <summary>
    /// What it costs that a row ends at a place in the first few letters of a sentence, if the sentence began inside the
    /// row, as in 当たり前です。だれを, unless they end at a comma, as in では、: the fewer they are, the more the break at the
    /// sentence's end before them is worth a ragged row.
    /// </summary>
    private static float Heading(BreakWeight? argMark, int argPlace, int argCount)
    {
        var head = _sentenceStart[argPlace];
        if (argPlace == argCount - 1 || head == 0 || argMark >= BreakWeight.Comma)
        {
            return 0;
        }

        var letters = Letters(head, argPlace);
        return letters <= HEAD ? A_SENTENCE_HEAD + (A_SENTENCE_HEAD_LETTER * (HEAD - letters)) : 0;
    }

    private static int Letters(int argStart, int argEnd) => _letters[_index[argEnd] - _index[0]] - _letters[_index[argStart] - _index[0]];

    /// <summary>The width of a row from one place to another, without the spaces that end it.</summary>
    private static float Width(int argStart, int argEnd) => _trimmedWidthBefore[argEnd] - _widthBefore[argStart];

    private static T[] Rent<T>(ref T[] argArray, int argLength)
    {
        if (argArray.Length < argLength)
        {
            argArray = new T[Math.Max(argLength, argArray.Length * 2)];
        }

        argArray.AsSpan(0, argLength).Clear();
        return argArray;
    }
}
