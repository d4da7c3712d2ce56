namespace CinderCore;

/// <summary>Runs an action when started and is done at once: a plain step inside a sequence.</summary>
public class CinderCallbackProcess(Action? argCallback) : CinderProcess(null)
{
    private Action? _callback = argCallback;

    public override ICinderStartable DoStart()
    {
        IsDone = true;
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        return base.DoStart();
    }

    public override void Dispose()
    {
        base.Dispose();
        _callback = null;
    }
}
