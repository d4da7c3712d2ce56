/*
 * Keeps the queue of notifications and the platform handler in step. DoInit creates the handler,
 * and its presence is the gate for scheduling and for the permission queries. Notifications arrive
 * directly through ScheduleNotifications or from registered providers through
 * RescheduleAllNotifications; both paths end with the whole queue going to the handler. DoReset
 * drops the handler, so DoInit must run again before anything can be scheduled.
 */
namespace CinderCore;

/// <summary>
/// Collects notifications from its providers and hands them to the platform. Before it is initialised, and after a
/// soft reset, it does nothing and answers no to everything.
/// </summary>
public class CinderNotificationManager : CinderMonoManager<ICinderNotificationManager, CinderNotificationManager>, ICinderNotificationManager
{
    private readonly CinderNotificationQueue _notificationQueue = [];
    private readonly CinderHashList<ICinderNotificationProvider> _notificationProviders = [];
    private CinderNotifcationHandler? _notificationHandler;

    public override void DoInit()
    {
        base.DoInit();
        _notificationHandler = CreateNotificationHandler();
    }

    /// <summary>
    /// Does not need the handler, so providers may register before DoInit. DoReset forgets them,
    /// and they must then register again.
    /// </summary>
    public void RegisterNotificationProvider(ICinderNotificationProvider? argProvider)
    {
        if (argProvider is not null)
        {
            _notificationProviders.Add(argProvider);
        }
    }

    public void ScheduleNotifications(params CinderNotification?[]? argNotifications)
    {
        if (_notificationHandler is null || argNotifications is null or [])
        {
            return;
        }

        // Expired entries go first because the queue refuses an id it already holds: a past
        // notification with id 7 would block a new one with id 7. One that is still pending does
        // block it, so cancel it first to replace it.
        _notificationQueue.CleanupExpiredNotifications();
        argNotifications.ForEachLoop(_notificationQueue.Add);
        _notificationHandler.ScheduleNotifications(_notificationQueue);
    }

    public void CancelNotifications(params int[]? argIDs)
    {
        if (_notificationHandler is null || argIDs is null)
        {
            return;
        }

        _notificationQueue.CleanupExpiredNotifications();
        // The filter is needed because the queue's indexer throws for an unknown id. The handler
        // still receives the full array.
        argIDs.Where(_notificationQueue.ContainsID).ForEachLoop(id => _notificationQueue.Remove(_notificationQueue[id]));
        _notificationHandler.CancelNotifications(argIDs);
    }

    public void CancelAllNotifications()
    {
        // The handler gets the queue before it is cleared, so an implementation can still read
        // what was scheduled.
        _notificationHandler?.CancelAllNotifications(_notificationQueue);
        _notificationQueue.Clear();
    }

    public void RescheduleAllNotifications()
    {
        if (_notificationHandler is null)
        {
            return;
        }

        // Providers add to what is already queued, and an existing entry wins over a provider's
        // entry with the same id.
        _notificationProviders.ForEachLoop(provider => provider.EnqueueNotifications(_notificationQueue));
        if (_notificationQueue.Count > 0)
        {
            _notificationHandler.ScheduleNotifications(_notificationQueue);
        }
    }

    public virtual void CancelAndRescheduleNotifcations()
    {
        // Emptying the queue first lets providers replace notifications whose ids were in use.
        CancelAllNotifications();
        RescheduleAllNotifications();
    }

    public bool AreLocalNotificationsEnabled() => _notificationHandler?.AreLocalNotificationsEnabled() ?? false;

    public bool CanScheduleNotificationsOfType(string argType) => _notificationHandler?.CanScheduleNotificationsOfType(argType) ?? false;

    public bool CanPromptForLocalNotifications() => _notificationHandler?.CanPromptForLocalNotifications() ?? false;

    public void PromptForLocalNotifications() => _notificationHandler?.PromptForLocalNotifications();

    public void ShowLocalNotificationsSettings() => _notificationHandler?.ShowLocalNotificationsSettings();

    public override void DoReset()
    {
        _notificationQueue.Clear();
        _notificationProviders.Clear();
        _notificationHandler?.Dispose();
        _notificationHandler = null;
    }

    protected virtual CinderNotifcationHandler CreateNotificationHandler() => new CinderAndroidNotificationHandler();
}
