/*
 * Blocks by reading the awaitable's own state at each check; a null one, or one dropped by
 * Dispose, counts as done.
 */
namespace CinderCore;

/// <summary>Blocks until an awaitable is done.</summary>
public class CinderFrameRateLimiterAwaitableBlocker(ICinderAwaitable? argAwaitable, bool argRemoveWhenDone)
    : CinderFrameRateLimiterBlocker(argRemoveWhenDone)
{
    private ICinderAwaitable? _awaitable = argAwaitable;

    public override bool IsDone => _awaitable is null || _awaitable.IsDone;

    public override void Dispose() => _awaitable = null;
}
