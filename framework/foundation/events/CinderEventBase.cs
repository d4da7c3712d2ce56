using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

/// <summary>
/// The listeners of an event, each subscribed at most once and called in subscription order. Subscribing or
/// unsubscribing during an invocation changes only the next one.
/// </summary>
public class CinderEventBase<DelegateType> : IList<DelegateType>
    where DelegateType : Delegate
{
    private readonly CinderHashList<DelegateType> _listeners = [];

    // The snapshots of all running invocations, end to end: a nested call stacks its own above the outer one's.
    private List<DelegateType>? _listenersToInvoke;

    public int Count => _listeners.Count;

    public bool IsReadOnly => false;

    public DelegateType this[int argIndex]
    {
        get => _listeners[argIndex];
        set
        {
            if (!Contains(value))
            {
                _listeners[argIndex] = value;
            }
        }
    }

    public void Add(DelegateType argListener) => _listeners.Add(argListener);

    public void Insert(int argIndex, DelegateType argListener)
    {
        if (!Contains(argListener))
        {
            _listeners.Insert(argIndex, argListener);
        }
    }

    public bool Remove(DelegateType argListener) => _listeners.Remove(argListener);

    public void RemoveAt(int argIndex)
    {
        if (_listeners.IsIndexValid(argIndex))
        {
            _listeners.RemoveAt(argIndex);
        }
    }

    public bool Contains(DelegateType argListener) => _listeners.Contains(argListener);

    public int IndexOf(DelegateType argListener) => _listeners.IndexOf(argListener);

    public void Clear() => _listeners.Clear();

    public void CopyTo(DelegateType[] argArray, int argArrayIndex) => _listeners.CopyTo(argArray, argArrayIndex);

    public IEnumerator<DelegateType> GetEnumerator() => _listeners.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Calls every listener. The first one that throws is logged and ends this invocation.</summary>
    protected void InvokeListeners<ArgumentsType>(ArgumentsType argArguments, Action<DelegateType, ArgumentsType> argCall)
    {
        var first = _listenersToInvoke?.Count ?? 0;
        if (!PrepareForInvoke())
        {
            return;
        }

        var end = _listenersToInvoke.Count;
        try
        {
            for (var i = first; i < end; i++)
            {
                argCall(_listenersToInvoke[i], argArguments);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
        finally
        {
            _listenersToInvoke.RemoveRange(first, end - first);
        }
    }

    [MemberNotNullWhen(true, nameof(_listenersToInvoke))]
    private bool PrepareForInvoke()
    {
        if (Count == 0)
        {
            return false;
        }

        _listenersToInvoke ??= [];
        _listenersToInvoke.AddRange(_listeners);
        return true;
    }
}
