/*
 * Checks how a dialogue label turns the tags in its raw text into effect ranges and moves letters
 * by them. The tests build a label through the base class, step the host by quarter seconds, then
 * compare the stored ranges or the glyphs out of place. Setting RawText parses tags, while setting
 * Text leaves the ranges as they were.
 */
using System.Globalization;

namespace CinderCore.Tests;

/// <summary>Effect tags in a line of dialogue, and how they move its letters.</summary>
public sealed class DialogueLabelTests : LetteringTest
{
    /// <summary>
    /// Ranges count characters of the processed text, kept tags included, and both ends belong to
    /// them. In the first row "&lt;b&gt;a" fills 0 to 3, so Hop starts at b on 4 and ends at c on
    /// 13. An empty range ends one before its start, as in 0--1.
    /// </summary>
    [Theory]
    [InlineData("<b>a<Hop>b</b><br>c</Hop>d", "<b>ab</b><br>cd", "Hop 4-13", "bc")]
    [InlineData("a< Wave >bc", "abc", "Wave 1-2", "bc")]
    [InlineData("<Hop>a<hop>b</HOP>c</Hop>", "abc", "Hop 0-1, Hop 1-1", "ab")]
    [InlineData("<hop-beat>a</beats>b", "ab", "Beat 0-0", "a")]
    [InlineData("<wavy>a<no Wave, none>b</wave><none Hop>< >", "<wavy>ab<none Hop>< >", "Wave 7-7", "b")]
    [InlineData("<Hop></Hop><Twitch></Twitch>a<Hop>b</Hop>c<Roll>", "abc", "Hop 0--1, Twitch 0--1, Hop 1-1, Roll 3-2", "b")]
    public void EffectTagsBecomeRangesAndOtherTagsStay(string argRaw, string argText, string argEffects, string argMoved)
    {
        var label = Dialogue(argRaw);
        Host.Step();
        var effects = string.Join(", ", label.TextEffects.Select(effect => $"{effect.EffectType} {effect.StartIndex}-{effect.EndIndex}"));
        Assert.Equal((argText, argEffects, argMoved), (label.Text, effects, Moved(label)));
    }

    [Fact]
    public void ANewTextKeepsTheClocksPhaseAndOneWithoutEffectsComesToRest()
    {
        var label = Dialogue("<Hop>a");
        Host.Step();
        // Shiver at speed 1 and intensity 8 moves 2 in a quarter second. The 4 expected below
        // therefore needs both frames, the one before this text included.
        label.RawText = "<Shiver,1,8>a";
        Host.Step();
        AssertNear(new(4, 0), OffsetOf(label, 0));

        label.RawText = "a";
        Assert.Equal([""], MovedInEachFrame(label, 1));
    }

    [Fact]
    public void EffectsGivenToWordsAlreadyShownApplyAtOnce()
    {
        var label = Dialogue("ab");
        Host.Step();
        label.Text = label.ProcessText("a<Hop>b");
        label.ApplyEffects();
        Assert.Equal("b", Moved(label));
    }

    [Fact]
    public void EffectsAreCutWhereTheTextRunsOut()
    {
        var label = Dialogue("a<Hop>bcd<Wave>e");
        Host.Step();
        // The ranges stay Hop 1-4 and Wave 4-4, but only index 1 still has a letter.
        label.Text = "xy";
        Assert.Equal(["y"], MovedInEachFrame(label, 1));
    }

    [Fact]
    public void NumbersReadAlikeInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // French writes a decimal comma, so reading 2.5 by the current culture would go wrong.
        // Parsing and the first frame both happen before the culture is put back.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        Label[] labels = [Dialogue("<Shiver,4,2.5>a"), Shimmer("<link=Shiver;Speed=4;Intensity=2.5>a")];
        Host.Step();
        CultureInfo.CurrentCulture = culture;
        Assert.All(labels, label => AssertNear(new(2.5f, 0), OffsetOf(label, 0)));
    }
}
