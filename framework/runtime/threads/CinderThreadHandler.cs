/*
 * Starts threads and queues them to be watched, and on removal reports a thread's end to its owner
 * if a caller asked for that.
 */
namespace CinderCore.Threads;

/// <summary>Watches worker threads until they end. It takes no lock; its manager does.</summary>
public sealed class CinderThreadHandler : CinderAwaitableHandler<CinderThread>
{
    public CinderThread Add(CinderThreadRequest argRequest)
    {
        var thread = new CinderThread(argRequest);
        AddItemToAddQueue(thread);
        return thread;
    }

    public void Remove(CinderThread argItemToRemove, bool argCallEnded)
    {
        // Only ever turned on: a later removal that passes false does not cancel an earlier
        // request to report.
        argItemToRemove.ReportsRemoval |= argCallEnded;
        Remove(argItemToRemove);
    }

    protected override void HandleRemovedItem(CinderThread argItem)
    {
        try
        {
            if (argItem.ReportsRemoval)
            {
                argItem.ReportEnd();
            }
        }
        finally
        {
            // Runs even if the owner's callback throws, so the removal is still finished.
            base.HandleRemovedItem(argItem);
        }
    }
}
