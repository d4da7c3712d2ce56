/*
 * Lets a framework routine wait on an engine-driven one by passing on its IsDone, which also turns
 * true when that routine is stopped, is disposed or throws.
 */
using System.Collections;
using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Waits for a routine that the engine runs on a component.</summary>
public class CinderWaitForEngineCoroutine(CinderEngineCoroutine argEngineCoroutine) : ICinderWaitInstruction
{
    private readonly CinderEngineCoroutine _engineCoroutine = argEngineCoroutine;

    /// <summary>
    /// Starts the routine on the component right here, not when the wait is yielded.
    /// </summary>
    public CinderWaitForEngineCoroutine(Component argMonoBehaviour, IEnumerator argCoroutine)
        : this(argMonoBehaviour.StartCinderCoroutine(argCoroutine))
    {
    }

    public bool IsDone => _engineCoroutine.IsDone;

    public static CinderWaitForEngineCoroutine Wait(CinderEngineCoroutine argEngineCoroutine) => new(argEngineCoroutine);

    public static CinderWaitForEngineCoroutine Wait(Component argMonoBehaviour, IEnumerator argCoroutine) =>
        new(argMonoBehaviour, argCoroutine);
}
