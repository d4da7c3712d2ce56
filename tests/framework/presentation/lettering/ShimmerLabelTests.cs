/*
 * Checks labels whose effects are written as link tags with named parameters, from the spelling of
 * the name to the reuse of effect modules. Most tests set a text, step the host and look at which
 * glyphs left their rest position; one turns the automatic update off and passes the time in
 * itself.
 */
namespace CinderCore.Tests;

/// <summary>Effects written as links, and how they move a label's letters.</summary>
public sealed class ShimmerLabelTests : LetteringTest
{
    /// <summary>
    /// Lower case, upper case and a leading capital count, but "wAvE" does not. An unclosed link
    /// runs to the end of the text, and the space in it is not reported because it has no visible
    /// glyph.
    /// </summary>
    [Theory]
    [InlineData("<link=wave>a</link><link=WAVE>b</link><link=Wave;Colour=red>c</link>", "abc")]
    [InlineData("<link=wAvE>a</link><link=Waves>b</link><link=;Wave>c</link><link=>d</link>", "")]
    [InlineData("a<link=Twitch></link>b<link=Hop>c <i>d</i>", "cd")]
    public void ALinkIsAnEffectOnlyInOneOfThreeSpellings(string argText, string argMoved) => Assert.Equal([argMoved], MovedInEachFrame(Shimmer(argText), 1));

    [Theory]
    [InlineData("Wave;==")]
    [InlineData("Rotate;From")]
    public void ABrokenLinkIsLoggedAndTheOthersStillRun(string argLink)
    {
        Host.Log.Expect(nameof(FormatException));
        Assert.Equal(["b"], MovedInEachFrame(Shimmer($"<link={argLink}>a</link><link=Hop>b</link>"), 1));
    }

    [Fact]
    public void ANewTextRestartsWithTheDefaultsAndNestedEffectsAddUp()
    {
        var label = Shimmer("<link=Hop;Height=90>a long text</link>");
        Host.Step(3);
        label.Text = "<link=Shiver><link=Hop>a</link></link>";
        Host.Step();
        // Shiver gives the 2 across and Hop the 4.987 up, both being their values one frame after
        // a start with default parameters.
        AssertNear(new(2, 4.987f), OffsetOf(label, 0));
    }

    [Fact]
    public void ALabelCanBeDrivenByHand()
    {
        var label = Shimmer("<link=Wobble;Speed=2;Intensity=1>a</link>").Set(label => label.AutoUpdateEffects = false);
        Assert.Equal(["", ""], MovedInEachFrame(label, 2));

        label.DoUpdate(MathF.PI / 4);
        AssertNear(new(0, 1), OffsetOf(label, 0));
        // The argument is the time itself and not a step: with speed 2, π/4 gives a quarter turn,
        // and 0 brings the glyph back to the start of its circle.
        label.DoUpdate(0);
        AssertNear(new(1, 0), OffsetOf(label, 0));
    }

    [Fact]
    public void EveryEffectIsReusedUnderTheHashOfItsName() => Assert.All(DialogueTextEffect.EFFECTS_TO_STRING.Skip(1), name =>
    {
        var logic = new ShimmerLabelLogic(Shimmer(""));
        var module = logic.GetEffectModuleFromString(name)!;
        // The module has to go back before the second request, which then finds it despite the
        // upper case and the parameter.
        ShimmerLabelLogic.ReturnEffectModuleToCache(module);
        Assert.Same(module, logic.GetEffectModuleFromString($"{name.ToUpperInvariant()};Speed=1"));
    });
}
