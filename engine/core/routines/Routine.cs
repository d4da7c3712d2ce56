/*
 * Steps a component's iterator until it ends, throws or loses its active owner. Advance runs the
 * iterator to its next yield and records what to wait for; Resume counts that wait down and calls
 * Advance once it is over. Nested iterators sit on a stack, innermost on top, and a set IsDone is
 * final.
 */
using System.Collections;

namespace Kiln;

/// <summary>
/// An iterator that a component runs across frames. It yields what to wait for: seconds as a float, an
/// <see cref="AsyncOperation"/>, another routine or a nested iterator. Anything else waits one frame.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator> _nesting;
    private object? _awaited;
    private float _secondsLeft;
    private int _lastFrame;

    internal Routine(Component argOwner, IEnumerator argSteps) => (_owner, _nesting) = (argOwner, new([argSteps]));

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool BelongsTo(Component argComponent) => _owner == argComponent;

    internal void Resume()
    {
        // An inactive owner ends the routine for good; it is not paused.
        if (!_owner.IsAlive || !_owner.SceneObject.ActiveInHierarchy)
        {
            Stop();
        }

        // Starting a routine already runs its first step, so the frame check keeps a second from
        // following in the same frame.
        if (IsDone || _lastFrame == Clock.FrameCount)
        {
            return;
        }

        // A yielded 0.5f at 0.2 seconds a frame leaves 0.3, 0.1, then -0.1, so the third frame
        // resumes.
        _secondsLeft -= Clock.DeltaTime;
        if (_secondsLeft <= 0 && _awaited is not (AsyncOperation { IsDone: false } or Routine { IsDone: false }))
        {
            Advance();
        }
    }

    internal void Advance()
    {
        _lastFrame = Clock.FrameCount;
        try
        {
            _awaited = NextWait();
            _secondsLeft = _awaited as float? ?? 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private object? NextWait()
    {
        // Loops until something must be waited for, so entering or leaving a nested iterator costs
        // no frame.
        while (_nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                return steps.Current;
            }
        }

        Stop();
        return null;
    }
}
