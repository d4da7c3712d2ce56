/*
 * Builds in memory a rig of two bones, one slot and two sprites, with animations simple enough to
 * work out a pose by hand. Bones and the frames of a slot are referred to by index, so the order
 * of those lists matters.
 */
using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>
/// The smallest useful rig: a 20-unit square of paper on a hand, 100 units above a shoulder at the origin. The paper is
/// white, or red while the slot "glove" shows "on". Every animation lasts a second.
/// </summary>
public static class Puppet
{
    private const int SHOULDER = 0;
    private const int HAND = 1;

    public static RigData Make(bool argIsCutOff = false)
    {
        // Centres the 20-unit square on the hand: -10 + 10 = 0 and 90 + 10 = 100.
        var corner = new Vector2(-10, 90);
        // Slide moves the hand evenly from 0 to 100, so it is at 50 after half a second. For Show,
        // target 0 is the slot and not the shoulder.
        var definition = new RigDefinition(
            [new("shoulder", -1, Vector2.Zero), new("hand", SHOULDER, new Vector2(0, 100))],
            [new("glove", ["off", "on"])],
            [new("bare", HAND, [new(0, 0)], corner), new("gloved", HAND, [new(0, 1)], corner)],
            [
                Animation("Slide", 0, new RigChannel(HAND, RigProperty.X, [new(0, 0, Ease.Linear), new(1, 100, Ease.Linear)])),
                Animation("Left", 0.5f, Hold(HAND, RigProperty.X, -40), Hold(0, RigProperty.Show, 0)),
                Animation("Right", 0.5f, Hold(HAND, RigProperty.X, 40), Hold(0, RigProperty.Show, 1)),
                Animation("Point", 0, Hold(SHOULDER, RigProperty.Turn, 90)),
                Animation("Fade", 0, Hold(SHOULDER, RigProperty.Opacity, 0.5f)),
            ],
            [new("Wave", ["Slide", "Point"]), new("Rest", ["Left"])],
            Density: 1,
            argIsCutOff);
        // The sprites carry the names that the definition uses, bare and gloved.
        return new RigData(definition, new SpriteAtlas("Puppet", [Paper("bare", SKColors.White), Paper("gloved", SKColors.Red)]));
    }

    private static RigAnimation Animation(string argName, float argMixSeconds, params RigChannel[] argChannels) =>
        new(argName, Duration: 1, RepeatFrom: 0.5f, argMixSeconds, argChannels);

    /// <summary>
    /// A single key at time 0 keeps the value for the whole animation.
    /// </summary>
    private static RigChannel Hold(int argTarget, RigProperty argProperty, float argValue) => new(argTarget, argProperty, [new(0, argValue, Ease.Step)]);

    private static Sprite Paper(string argName, SKColor argColor)
    {
        using var paper = new SKBitmap(20, 20);
        paper.Erase(argColor);
        return new Sprite(new Texture(SKImage.FromBitmap(paper))) { Name = argName };
    }
}
