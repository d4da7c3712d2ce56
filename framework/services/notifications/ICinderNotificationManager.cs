namespace CinderCore;

/// <summary>Keeps the schedule of local notifications.</summary>
public interface ICinderNotificationManager : ICinderMonoManager
{
    void RegisterNotificationProvider(ICinderNotificationProvider? argProvider);

    void ScheduleNotifications(params CinderNotification?[]? argNotifications);

    void CancelNotifications(params int[]? argIDs);

    void CancelAllNotifications();

    /// <summary>Asks every provider for its notifications, and schedules them.</summary>
    void RescheduleAllNotifications();

    void CancelAndRescheduleNotifcations();

    bool AreLocalNotificationsEnabled();

    bool CanScheduleNotificationsOfType(string argType);

    bool CanPromptForLocalNotifications();

    void PromptForLocalNotifications();

    void ShowLocalNotificationsSettings();
}
