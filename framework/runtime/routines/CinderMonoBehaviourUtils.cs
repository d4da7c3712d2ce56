using System.Collections;

namespace CinderCore.Utils;

/// <summary>Starts engine routines in a form that framework routines can wait for.</summary>
public static class CinderMonoBehaviourUtils
{
    public static CinderEngineCoroutine StartCinderCoroutine(this Component argMonoBehaviour, IEnumerator argCoroutine)
    {
        var routine = new CinderEngineCoroutine(argCoroutine);
        argMonoBehaviour.StartRoutine(routine.Start());
        return routine;
    }
}
