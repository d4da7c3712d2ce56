/*
 * Keeps the list of running routines: Start takes the first step at once, Step resumes the rest,
 * and finished ones leave the list only after the whole pass.
 */
using System.Collections;

namespace Kiln;

/// <summary>Every component's running routines.</summary>
internal static class Routines
{
    private static readonly List<Routine> _running = [];

    public static Routine Start(Component argOwner, IEnumerator argSteps)
    {
        var routine = new Routine(argOwner, argSteps);
        // Listed before its first step, so that StopAll finds it even when called from within that
        // step.
        _running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component argOwner)
    {
        foreach (var routine in _running)
        {
            if (routine.BelongsTo(argOwner))
            {
                // Only marks it, because removing it here would upset this loop, or a Step under
                // way.
                routine.Stop();
            }
        }
    }

    public static void Step()
    {
        // A resumed routine may start others, which would break a foreach.
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].Resume();
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => _running.Clear();
}
