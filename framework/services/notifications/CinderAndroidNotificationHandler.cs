/*
 * Converts queued notifications into Reminder objects and forwards the other requests unchanged to
 * the host's notifier, which is fetched once at construction. The notification manager creates the
 * handler, calls it and disposes it. Dispose only drops the reference and cancels nothing on the
 * platform; after it, requests throw ObjectDisposedException.
 */
namespace CinderCore;

/// <summary>Passes notifications to the host's notifier, with their times turned from the wall clock into UTC.</summary>
public class CinderAndroidNotificationHandler : CinderNotifcationHandler
{
    private INotifier? _notifier = Engine.Host.Services.Notifier;

    private INotifier Notifier => _notifier ?? throw new ObjectDisposedException(nameof(CinderAndroidNotificationHandler));

    /// <summary>
    /// Hands over the whole queue, not just new entries. Select is lazy, so each notification is
    /// converted when the notifier reads the sequence.
    /// </summary>
    public override void ScheduleNotifications(CinderNotificationQueue argQueue) => Notifier.Schedule(argQueue.Select(CreateNativeDefinition));

    /// <summary>
    /// The notifier clears everything by itself, so the queue is not consulted.
    /// </summary>
    public override void CancelAllNotifications(CinderNotificationQueue argQueue) => Notifier.CancelAll();

    public override void CancelNotifications(int[] argIDs) => Notifier.Cancel(argIDs);

    public override bool AreLocalNotificationsEnabled() => Notifier.IsEnabled;

    public override bool CanPromptForLocalNotifications() => Notifier.CanAskPermission;

    public override bool CanScheduleNotificationsOfType(string argType) => Notifier.AllowsChannel(argType);

    public override void PromptForLocalNotifications() => Notifier.AskPermission();

    public override void ShowLocalNotificationsSettings() => Notifier.ShowSettings();

    public override void Dispose() => _notifier = null;

    /// <summary>
    /// A notification that does not repeat gets RepeatMilliseconds 0, and an hourly one 3,600,000.
    /// </summary>
    private static Reminder CreateNativeDefinition(CinderNotification argSource) =>
        new(argSource.NotificationID, argSource.Title, argSource.Body, argSource.FireDate.ToUnixEpochMilliseconds())
        {
            RepeatMilliseconds = CinderNotification.GetRepeatIntervalInMilliseconds(argSource.Interval),
            Channel = argSource.Channel,
            ChannelDescription = argSource.ChannelDescription,
            ActionTitle = argSource.ActionTitle,
            Icon = argSource.IconName,
            LargeIcon = argSource.LargeIconName,
            ColorArgb = argSource.NotificationColor.ToInt(),
            IsColored = argSource.ColorizeNotification,
            Badge = argSource.BadgeCount,
            Payload = argSource.UserData,
        };
}
