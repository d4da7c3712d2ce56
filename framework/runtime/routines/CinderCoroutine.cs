/*
 * Steps an iterator body and holds it back while the wait it last yielded is unfinished. Each
 * DoUpdate first counts down and then, as long as nothing is pending, clears the old wait, moves
 * the body on and turns what it yields into a new wait through BeginWait. The wait fields are
 * shared by these steps, and at most one of them is active at a time. HurryUp and Notify only
 * clear waits; the body itself moves on in the next DoUpdate.
 */
using System.Collections;
using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>
/// A running routine. Its body yields what to wait for: null or an int for frames, a float for game seconds, another
/// routine, or a wait instruction. A wait that is already over costs no frame.
/// </summary>
public class CinderCoroutine(IEnumerator? argCoroutineFiber, string? argTag) : ICoroutine, IDisposable
{
    public static readonly CinderLogCategory CINDER_COROUTINE_LOG_CATEGORY = new("CinderCoroutines", "8E35EF");

    private readonly string? _tag = argTag;
    private IEnumerator? _fiber = argCoroutineFiber;
    private bool _isRunning = true;
    private int _framesToWait;
    private float _worldTimeToWait;
    private float _gameTimeToWait;
    private ICoroutine? _yieldedCoroutine;
    private ICinderWaitInstruction? _yieldedWaitInstruction;
    private CinderWaitUntilEvent? _yielededWaitEvent;

    public CinderCoroutine(string? argTag)
        : this(null, argTag)
    {
    }

    public object? Current => _fiber?.Current;

    public bool IsDone => !_isRunning;

    public string? GetTag() => _tag;

    /// <summary>Only reports whether the routine still runs, so that an engine routine can wait for it.</summary>
    public bool MoveNext() => _isRunning;

    public void Reset()
    {
    }

    /// <summary>
    /// Passes no completed events, so a wait for an event then lasts until Notify or Dispose.
    /// </summary>
    public void DoUpdate(CinderTime argDeltaTime) => DoUpdate(argDeltaTime, null);

    public void DoUpdate(CinderTime argDeltaTime, HashSet<string>? argCompletedEvents)
    {
        if (!_isRunning)
        {
            return;
        }

        CountDown(argDeltaTime);
        while (!IsWaiting(argCompletedEvents))
        {
            // A wait that was over can become unfinished again, such as a condition that turns
            // false or an event that is removed, so the old one must not be checked a second time.
            ClearWaits();
            // A null body ends at the first update. Current is read after MoveNext, so a yielded
            // CinderYieldBreak ends the routine before BeginWait sees it.
            if (_fiber is null || !_fiber.MoveNext() || Current is CinderYieldBreak)
            {
                _isRunning = false;
                return;
            }

            BeginWait(Current);
        }
    }

    /// <summary>Cuts short a wait for frames, time or a condition, but not one for a routine or an event.</summary>
    public void HurryUp()
    {
        _framesToWait = 0;
        _worldTimeToWait = 0;
        _gameTimeToWait = 0;
        _yieldedWaitInstruction = null;
    }

    /// <summary>Ends a wait for this event, and says whether there was one.</summary>
    public bool Notify(string argEventName)
    {
        if (_yielededWaitEvent is null || _yielededWaitEvent.EventName != argEventName)
        {
            return false;
        }

        _yielededWaitEvent = null;
        return true;
    }

    public virtual void Dispose()
    {
        // Routines that wait for this one see IsDone turn true and move on. If the body disposes
        // its own routine, Current is null afterwards, and the one-frame wait this gives stops the
        // loop in DoUpdate.
        _fiber = null;
        _isRunning = false;
        ClearWaits();
    }

    private void CountDown(CinderTime argDeltaTime)
    {
        // Time left over is dropped: a wait of 1 second at 0.4 a tick goes to 0.6, 0.2 and -0.2,
        // ends on the third tick, and the next wait starts in full.
        if (_framesToWait > 0)
        {
            _framesToWait--;
        }
        else if (_worldTimeToWait > 0)
        {
            _worldTimeToWait -= argDeltaTime.WorldDeltaTime;
        }
        else if (_gameTimeToWait > 0)
        {
            _gameTimeToWait -= argDeltaTime.GameDeltaTime;
        }
    }

    private bool IsWaiting(HashSet<string>? argCompletedEvents) =>
        _framesToWait > 0
        || _worldTimeToWait > 0
        || _gameTimeToWait > 0
        || _yieldedCoroutine is { IsDone: false }
        || _yieldedWaitInstruction is { IsDone: false }
        || (_yielededWaitEvent is not null && argCompletedEvents?.Contains(_yielededWaitEvent.EventName) != true);

    private void ClearWaits()
    {
        HurryUp();
        _yieldedCoroutine = null;
        _yielededWaitEvent = null;
    }

    private void BeginWait(object? argYielded)
    {
        switch (argYielded)
        {
            // A count of 2 goes to 1 and then 0, so the body resumes on the second update from
            // now. Zero or less sets no wait, and the body goes on within the same call.
            case int frames:
                _framesToWait = frames;
                break;
            case float seconds:
                _gameTimeToWait = seconds;
                break;
            case ICoroutine routine:
                _yieldedCoroutine = routine;
                break;
            case CinderWaitForFrames wait:
                _framesToWait = wait.NumberOfFrames;
                break;
            case CinderWaitForWorldSeconds wait:
                _worldTimeToWait = wait.SecondsToWait;
                break;
            case CinderWaitForGameSeconds wait:
                _gameTimeToWait = wait.SecondsToWait;
                break;
            case ICinderWaitInstruction wait:
                _yieldedWaitInstruction = wait;
                break;
            case CinderWaitUntilEvent wait:
                _yielededWaitEvent = wait;
                break;
            // Matches the remaining yield instructions too, so the specific ones must be tested
            // above it.
            case null or ICinderYieldInstruction:
                _framesToWait = 1;
                break;
            // A double or a plain IEnumerator ends up here, for example. The one-frame wait keeps
            // the loop in DoUpdate from running on in the same call.
            default:
                CinderLog.LogError(
                    CINDER_COROUTINE_LOG_CATEGORY, "Unsupported type yielded in coroutine: " + argYielded.GetType().Name);
                _framesToWait = 1;
                break;
        }
    }
}
