namespace Kiln;

/// <summary>Work that ends on a later frame. It is always completed on the main thread.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    /// <summary>Raised once. A listener that comes late is called at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    public float Progress { get; protected internal set; }

    /// <summary>Does the work at the start of the next frame. The operation ends even if the work fails.</summary>
    public static AsyncOperation NextFrame(Action argWork)
    {
        var operation = new AsyncOperation();
        Engine.Post(argWork);
        Engine.Post(operation.Complete);
        return operation;
    }

    protected internal void Complete()
    {
        var listeners = _completed;
        (IsDone, Progress, _completed) = (true, 1, null);
        listeners?.Invoke(this);
    }
}
