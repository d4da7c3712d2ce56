/*
 * Starts the unfinished children together on one tick, then polls until each is null or done.
 * Children that can't be started are only waited for.
 */
namespace CinderCore;

/// <summary>Starts all its children on its first tick and completes when all are done.</summary>
public class CinderBatchProcess(OnCinderProcessComplete? argOnComplete, params ICinderAwaitable?[]? argProccesses)
    : CinderBulkProcess(argOnComplete, argProccesses)
{
    private bool _itemsStarted;

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        if (IsDone)
        {
            return;
        }

        if (!_itemsStarted)
        {
            StartItems();
        }

        // Checked in the starting tick too, so a null or empty list, or children that finish on
        // starting, complete at once.
        if (Processes is null || Array.TrueForAll(Processes, IsFinished))
        {
            Complete();
        }
    }

    private void StartItems()
    {
        _itemsStarted = true;
        foreach (var child in Processes ?? [])
        {
            if (child is ICinderStartable startable && !child.IsDone)
            {
                startable.DoStart();
            }
        }
    }
}
