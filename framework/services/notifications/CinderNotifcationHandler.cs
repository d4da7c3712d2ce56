/*
 * Separates the notification manager from the platform: the manager keeps the queue and passes it
 * in, while an implementation does the scheduling, cancelling and permission requests.
 */
namespace CinderCore;

/// <summary>Adapts one platform's local notifications to the notification manager.</summary>
public abstract class CinderNotifcationHandler : IDisposable
{
    /// <summary>
    /// Receives the manager's full queue, including entries passed in earlier calls.
    /// </summary>
    public abstract void ScheduleNotifications(CinderNotificationQueue argQueue);

    public abstract void CancelAllNotifications(CinderNotificationQueue argQueue);

    public abstract void CancelNotifications(int[] argIDs);

    public abstract bool AreLocalNotificationsEnabled();

    public abstract bool CanPromptForLocalNotifications();

    public abstract bool CanScheduleNotificationsOfType(string argType);

    public abstract void PromptForLocalNotifications();

    public abstract void ShowLocalNotificationsSettings();

    public abstract void Dispose();
}
