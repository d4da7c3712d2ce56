namespace CinderCore;

/// <summary>Holds blockers. Unlike other awaitables, a standing blocker is taken and kept even when it is done.</summary>
public class CinderFPSHandler : CinderAwaitableHandler<ICinderFrameRateLimiterBlocker>
{
    protected override bool CanAdd(ICinderFrameRateLimiterBlocker? argItemToAdd) =>
        argItemToAdd is not null
        && !_itemsToAdd.Contains(argItemToAdd)
        && !_itemsToUpdate.Contains(argItemToAdd)
        && !IsDone(argItemToAdd);

    protected override bool IsDone(ICinderFrameRateLimiterBlocker? argAwaitable) =>
        argAwaitable is null || (argAwaitable.RemoveWhenDone && argAwaitable.IsDone);
}
