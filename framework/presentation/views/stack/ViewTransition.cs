namespace CinderCore;

/// <summary>A push or pop under way. It completes once, whatever becomes of the tweener that animates it.</summary>
internal sealed class ViewTransition(CinderTweener? argTweener, Action argForget, Action argOnCompleted)
{
    private bool _isOver;

    public bool IsAnimated => argTweener is not null;

    /// <summary>Whether the tweener will never report: it was ended silently, or it threw and was disposed.</summary>
    public bool IsAbandoned => argTweener is not null && (argTweener.IsDone || argTweener.OnTweenCompleted is null);

    public void Run()
    {
        if (argTweener is null || argTweener.IsDone)
        {
            Complete();
            return;
        }

        argTweener.OnTweenCompleted = _ => Complete();
        if (!DelegateExtensions.InvokeOrLog(() => argTweener.DoStart()))
        {
            Complete();
        }
    }

    public void End(bool argTweenToEnd, bool argComplete)
    {
        DelegateExtensions.InvokeOrLog(() => argTweener?.EndTween(argTweenToEnd, false));
        DelegateExtensions.InvokeOrLog(argComplete ? Complete : Forget);
    }

    private void Complete()
    {
        if (!_isOver)
        {
            // First, so that the hooks of the completion are free to push and pop.
            Forget();
            argOnCompleted();
        }
    }

    private void Forget()
    {
        if (!_isOver)
        {
            _isOver = true;
            argForget();
        }
    }
}
