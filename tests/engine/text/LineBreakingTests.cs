/*
 * Compares the lines of a label, joined with |, with the breaks expected in English, French and
 * Japanese. A label's width is mostly given as the width of a sample text, so a case says how much
 * a row can hold without depending on the font's measures. Plain text is broken by the label's own
 * judgement, while Marked turns a short notation into text that carries explicit break marks. Some
 * labels also set EvensLines, to check evened rows.
 */
namespace Kiln.Tests;

/// <summary>Where lines end, in each of the game's scripts.</summary>
public sealed class LineBreakingTests : LabelFixture
{
    /// <summary>
    /// The second text sets the width of a row. With room for "a code-break" the break falls after
    /// the hyphen, while a no-break space or a French mark takes its neighbour along to the next
    /// row. The lone ダージリン is cut without counting as an overflow.
    /// </summary>
    [Theory]
    [InlineData("the hall clock stands", "the hall clock", "the hall clock|stands")]
    [InlineData("one\n\ntwo   \nthree", "a very long line", "one||two|three")]
    [InlineData("a code-breaker", "a code-break", "a code-|breaker")]
    [InlineData("to Lady\u00A0Evi", "to Lady E", "to|Lady\u00A0Evi")]
    [InlineData("Qui est Evi ?", "Qui est Evi ", "Qui est|Evi ?")]
    [InlineData("Il dit « non »", "Il dit « no", "Il dit|« non »")]
    [InlineData("時計の裏に扉", "時計の裏", "時計の|裏に扉")]
    [InlineData("夜のお茶です", "夜のお茶", "夜の|お茶です")]
    [InlineData("錠をあける", "錠をあけ", "錠を|あける")]
    [InlineData("ダージリン", "ダージリ", "ダージリ|ン")]
    [InlineData("時計の裏。扉", "時計の裏", "時計の|裏。扉")]
    [InlineData("あのちょっと", "あのちょ", "あの|ちょっと")]
    [InlineData("時計の「裏」", "時計の裏", "時計の|「裏」")]
    [InlineData("これはEviの", "これはEv", "これは|Eviの")]
    [InlineData("友の知り合い", "友の知り", "友の|知り合い")]
    [InlineData("時計はぜんまい式です", "時計はぜんまい", "時計は|ぜんまい式です")]
    [InlineData("今夜はおがむのだ", "今夜はおがむ", "今夜は|おがむのだ")]
    [InlineData("夜はそもそも謎", "夜はそもそ", "夜は|そもそも謎")]
    [InlineData("今夜はまだもうない", "今夜はまだも", "今夜は|まだもうない")]
    [InlineData("夜は皿をのせるのだ", "夜は皿をの", "夜は皿を|のせるのだ")]
    [InlineData("見つけてほしいのでしょう。", "見つけてほしいのでしょ", "見つけて|ほしいのでしょう。")]
    public void LinesEndWhereAReaderExpects(string argText, string argWidest, string argLines)
    {
        var label = Make(argText, WidthOf(argWidest));

        Assert.Equal(argLines, string.Join('|', label.Lines));
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// A filled first row would leave "back" alone on the second, so "it goes" moves down too.
    /// Quibbleworth and プライバシーの stay whole even though their rows remain uneven.
    /// </summary>
    [Theory]
    [InlineData("pick a tool and it goes back", "pick a tool and it goes", "pick a tool and|it goes back")]
    [InlineData("Quibbleworth is it", "Quibbleworth is", "Quibbleworth|is it")]
    [InlineData("プライバシーの話", "プライバシーの", "プライバシーの|話")]
    public void EvenedLinesShareTheWordsButKeepThemWhole(string argText, string argWidest, string argLines)
    {
        var label = Make(argText, WidthOf(argWidest));
        label.EvensLines = true;

        Assert.Equal(argLines, string.Join('|', label.Lines));
    }

    /// <summary>
    /// A filled first row would leave "me?" alone, so "for" moves down with it, though EvensLines
    /// is off. In "Qui est là ?" the word beside the mark has two letters, so "est" comes down too.
    /// </summary>
    [Theory]
    [InlineData("But who would look for me?", "But who would look for", "But who would look|for me?")]
    [InlineData("Qui est là ?", "Qui est là ", "Qui|est là ?")]
    [InlineData("夜はダージリンティー", "夜はダージ", "夜はダージ|リンティー")]
    [InlineData("わしの作でな、短いんじゃ、その……", "わしの作でな、短いんじゃ、", "わしの作でな、|短いんじゃ、その……")]
    [InlineData("先生、トースト立てにつけた", "先生、トースト立てに", "先生、トースト立てに|つけた")]
    public void NoLineIsLeftWithAWordOfALetterOrTwo(string argText, string argWidest, string argLines) =>
        Assert.Equal(argLines, string.Join('|', Make(argText, WidthOf(argWidest)).Lines));

    [Fact]
    public void AWordWiderThanTheLabelIsCutAndReported()
    {
        var label = Make("Quibbleworth", WidthOf("Quibble") + 2);

        Assert.Equal(["Quibble", "worth"], label.Lines);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ALabelWithoutWidthStillShowsEveryCharacter() =>
        Assert.Equal("Zad𠮷", string.Concat(Make("Zad 𠮷", 0).Lines));

    [Theory]
    [InlineData("Warren never lies, and never answers the question.")]
    [InlineData("ウォーレンは嘘をつかない。そして、質問にも答えない。")]
    public void TextFitsTheSizeThatItAsksFor(string argText)
    {
        // Both begin with no height and are then given just what they ask for: one at its natural
        // width, one wrapped at 300.
        var line = Make(argText, WidthOf(argText), 0);
        var block = Make(argText, 300, 0);
        line.Transform.SizeDelta += new Vector2(0, line.PreferredHeight);
        block.Transform.SizeDelta += new Vector2(0, block.PreferredHeight);

        Assert.Single(line.Lines);
        Assert.True(block.Lines.Count > 2);
        Assert.False(line.Overflows || block.Overflows);
    }

    /// <summary>
    /// Japanese marked as the baker marks it, with | between phrases, ~ where they are close and ^ after a word that
    /// belongs to the next, is set as a typesetter sets it: each sentence that fits on a row whole, a longer one at its
    /// comma, and a row more rather than leave an adverb at a row's end.
    /// </summary>
    [Theory]
    [InlineData("奥様が|コートなしで|出るもんか。この降りだよ。", "奥様がコートなしで出るもんか", "奥様がコートなしで出るもんか。|この降りだよ。")]
    [InlineData("夜の間に、古い|広間の|時計が|鳴った。", "古い広間の時計が鳴った", "夜の間に、|古い広間の時計が鳴った。")]
    [InlineData("あるいは、たいそう^几帳面な人が|食べたのです。", "几帳面な人が食べたのです", "あるいは、|たいそう几帳面な人が|食べたのです。")]
    [InlineData("ウォーレンは|嘘を~つかないの。背の|高い|事実と|暮らしてる。", "ウォーレンは嘘をつかないの", "ウォーレンは嘘をつかないの。|背の高い事実と暮らしてる。")]
    public void MarkedJapaneseBreaksAsATypesetterWould(string argMarked, string argWidest, string argLines)
    {
        // Evening must not change the breaks that the marks decide, so both labels expect the same
        // lines.
        var (label, evened) = (Make(Marked(argMarked), WidthOf(argWidest)), Make(Marked(argMarked), WidthOf(argWidest)));
        evened.EvensLines = true;

        Assert.Equal(argLines, string.Join('|', label.Lines));
        Assert.Equal(argLines, string.Join('|', evened.Lines));
        Assert.False(label.Overflows);
    }

    /// <summary>A full stop or comma at the end of a row hangs past it, as in print, where its ink takes half its em.</summary>
    [Fact]
    public void AFullStopHangsPastTheEndOfARow()
    {
        // The width is that of nine characters, yet both rows hold ten, the last a 、 or 。 that
        // hangs outside.
        var label = Make(Marked("ぼくは|手ぶらだけど、その|手ぶらを|運んだ。"), WidthOf("ぼくは手ぶらだけど"));

        Assert.Equal("ぼくは手ぶらだけど、|その手ぶらを運んだ。", string.Join('|', label.Lines));
        Assert.False(label.Overflows);
    }

    /// <summary>A row that opens with 「 begins half an em early, by the blank half of that mark, so that its ink lines up with the others.</summary>
    [Fact]
    public void ARowThatOpensWithABracketBeginsHalfAnEmEarly()
    {
        var opening = Make(Marked("十二枚。「足りる」だとさ。"), WidthOf("「足りる」だとさ"));
        // Here the bracket stands within a row, one em from its start, to measure where it falls
        // without the shift.
        var inside = Make("子「足");
        (opening.Alignment, inside.Alignment) = (Align.TopLeft, Align.TopLeft);
        (var bracket, var other) = (opening.PlainText.IndexOf('「'), inside.PlainText.IndexOf('「'));

        Assert.Equal("十二枚。|「足りる」だとさ。", string.Join('|', opening.Lines));
        var (insideX, openingX) = (inside.Quads.Of(other)[0].X - inside.Transform.Rect.X, opening.Quads.Of(bracket)[0].X - opening.Transform.Rect.X);
        // One em less one and a half puts the bracket half an em before the box: 40 - 60 = -20 at
        // size 40.
        Assert.Equal(insideX - (WidthOf("子") * 1.5f), openingX, 1f);
    }

    /// <summary>
    /// Builds marked text: SEGMENTED first, then each |, ~ or ^ replaced by the mark of its weight,
    /// and other characters copied.
    /// </summary>
    private static string Marked(string argNotation)
    {
        var marked = new System.Text.StringBuilder().Append(BreakMarks.SEGMENTED);
        for (var i = 0; i < argNotation.Length; i++)
        {
            var mark = argNotation[i] switch
            {
                '|' => BreakWeight.Phrase,
                '~' => BreakWeight.WeakPhrase,
                '^' => BreakWeight.BeforeItsHead,
                _ => (BreakWeight?)null,
            };
            // The mark for a sentence end or comma goes before the character that follows the
            // stop, so a stop that ends the text gets none. In だけど、その it falls between 、 and そ. A
            // notation sign in that place wins and gives its own weight instead.
            var end = i > 0 && "。！？".Contains(argNotation[i - 1]) ? BreakWeight.SentenceEnd : i > 0 && argNotation[i - 1] == '、' ? BreakWeight.Comma : (BreakWeight?)null;
            marked.Append(mark is { } weight ? BreakMarks.Of(weight) : end is { } stop ? BreakMarks.Of(stop) + argNotation[i] : argNotation[i].ToString());
        }

        return marked.ToString();
    }
}
