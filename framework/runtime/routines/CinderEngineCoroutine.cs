using System.Collections;
using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>A routine that the engine steps, wrapped so that a framework routine can wait for it.</summary>
public class CinderEngineCoroutine(IEnumerator argCoroutine) : ICoroutine, IDisposable
{
    private bool _isRunning;
    private IEnumerator? _coroutine = argCoroutine;

    public object? Current => _coroutine?.Current;

    public bool IsDone => !_isRunning;

    public bool MoveNext() => _isRunning;

    public void Reset()
    {
    }

    public void DoUpdate(CinderTime argDeltaTime)
    {
    }

    /// <summary>The driver to hand to the engine.</summary>
    public IEnumerator Start()
    {
        _isRunning = true;
        try
        {
            while (_isRunning && _coroutine?.MoveNext() == true)
            {
                yield return Current;
            }
        }
        finally
        {
            // Also when the body throws, or whoever waits for it would wait for ever.
            _isRunning = false;
        }
    }

    public void Stop() => _isRunning = false;

    public void Dispose()
    {
        _coroutine = null;
        _isRunning = false;
    }
}
