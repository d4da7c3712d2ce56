/*
 * Reads IsDone straight from the engine's operation at each poll, so the waiting routine resumes
 * on the first update that finds it finished.
 */
using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Waits for one of the engine's loads.</summary>
public class CinderWaitForEngineAsyncOperation(AsyncOperation argOperation) : ICinderWaitInstruction
{
    private readonly AsyncOperation _operation = argOperation;

    public bool IsDone => _operation.IsDone;

    public static CinderWaitForEngineAsyncOperation Wait(AsyncOperation argOperation) => new(argOperation);
}
