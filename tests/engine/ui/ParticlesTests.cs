/*
 * Plays one puff and checks it twice: in flight and after it has died away.
 */
namespace Kiln.Tests;

/// <summary>A puff of particles from birth to rest.</summary>
public sealed class ParticlesTests : StageTest
{
    [Fact]
    public void APuffIsBornAtItsRateRisesAndLeavesTheStageAtRest()
    {
        var steam = Ui.Make<Particles>().Set(puff =>
            (puff.Burst, puff.Rate, puff.Duration, puff.Heading, puff.Speed, puff.Size) = (5, 21, 0.5f, (90, 90), (400, 400), (200, 200)));
        Show(steam);

        steam.Play();
        Player.Wait(0.75f);
        using var picture = StagePicture.Take();
        // 5 at once and 21 * 0.5 = 10.5, cut to 10, make 15, still alive though emission has
        // ended.
        Assert.Equal((15, false), (steam.Count, steam.IsPlaying));
        Assert.True(picture.At(540, 1200).Red > 200 && picture.At(540, 720).Red < 40);

        Player.Wait(1);
        // Clears the need to redraw, so that a new one would show.
        Stage.MarkDrawn();
        Player.Wait(1);
        Assert.Equal((0, false), (steam.Count, Stage.NeedsRedraw));
    }
}
