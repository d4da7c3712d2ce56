using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Waits a number of frames. It keeps no progress, so routines may share one.</summary>
public sealed class CinderWaitForFrames(int argNumberOfFrames) : ICinderYieldInstruction
{
    public int NumberOfFrames { get; set; } = argNumberOfFrames;

    public static CinderWaitForFrames Wait(int argNumberOfFrames) => new(argNumberOfFrames);
}
