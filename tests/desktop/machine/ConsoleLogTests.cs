/*
 * Checks which parts of a message ConsoleLog.WithoutColorTags removes and which it leaves alone.
 */
namespace Quibbleworth.Tests;

/// <summary>What the terminal is shown of a message.</summary>
public sealed class ConsoleLogTests
{
    /// <summary>
    /// A tag counts by how it begins, so "&lt;colorful&gt;" goes too, while "&lt;colour&gt;" and a
    /// tag with no closing bracket stay.
    /// </summary>
    [Theory]
    [InlineData("<color=#d04030>Cannot play</color> a clip", "Cannot play a clip")]
    [InlineData("<color=red><color=blue>x</color></color>", "x")]
    [InlineData("a <colour> and a < b > c", "a <colour> and a < b > c")]
    [InlineData("<b>bold</b> <color unclosed", "<b>bold</b> <color unclosed")]
    [InlineData("</colors> and <colorful>", " and ")]
    public void ColourTagsAreTakenOutAndEverythingElseIsLeft(string argMessage, string argShown) =>
        Assert.Equal(argShown, ConsoleLog.WithoutColorTags(argMessage));
}
