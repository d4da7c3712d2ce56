namespace CinderCore.Tests;

/// <summary>The base of tests that need the framework's managers booted. A frame is 1/16 s, which floats add up exactly.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest()
    {
        Game = BareGM.Create();
        Host.Step();
    }

    protected HeadlessHost Host { get; } = new() { FrameSeconds = 1 / 16f };

    protected BareGM Game { get; }

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Runs frames until the condition holds, and says how many it took.</summary>
    protected int FramesUntil(Func<bool> argCondition)
    {
        var start = Clock.FrameCount;
        Host.RunUntil(argCondition);
        return Clock.FrameCount - start;
    }

    protected void SoftReset()
    {
        Game.DoReset();
        Host.Step(2);
    }
}
