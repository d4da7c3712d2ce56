/*
 * Describes one notification: the id, date, texts and channel are fixed by the constructor, while
 * optional details are changed by setters that return the same object. The id is the key in
 * CinderNotificationQueue, so two notifications that should both be scheduled need different ids.
 * The interval decides whether the queue may drop the notification once its date has passed.
 */
namespace CinderCore;

/// <summary>A local notification, with setters that chain. Its fire date is on the player's wall clock.</summary>
public class CinderNotification(int argID, DateTime argFireDate, string argTitle, string argBody, string argChannel, string argChannelDescription)
{
    public const string DEFAULT_NOTIFICATION_ICON = "app_icon_small";
    public const string DEFAULT_LARGE_NOTIFICATION_ICON = "app_icon";

    /// <summary>
    /// None is the default of Interval. The queue's clean-up removes only notifications with this
    /// value, so a repeating one stays after its first date.
    /// </summary>
    public enum RepeatInterval
    {
        None = 0,
        Hourly = 1,
        Daily = 2,
        Weekly = 3,
    }

    public int NotificationID => argID;

    public DateTime FireDate => argFireDate;

    public string Title => argTitle;

    public string Body => argBody;

    public string Channel => argChannel;

    public string ChannelDescription => argChannelDescription;

    public string? ActionTitle { get; private set; }

    public string? IconName { get; private set; } = DEFAULT_NOTIFICATION_ICON;

    public string? LargeIconName { get; private set; } = DEFAULT_LARGE_NOTIFICATION_ICON;

    public Color32 NotificationColor { get; private set; } = new(255, 255, 255, 255);

    public bool ColorizeNotification { get; private set; }

    public int BadgeCount { get; private set; }

    public RepeatInterval Interval { get; private set; }

    /// <summary>The launch link for a game that is opened from the notification.</summary>
    public string? UserData { get; private set; }

    /// <summary>
    /// A week is 7 * 86,400,000 = 604,800,000 milliseconds. None and undefined values give 0.
    /// </summary>
    public static long GetRepeatIntervalInMilliseconds(RepeatInterval argInterval) => argInterval switch
    {
        RepeatInterval.Hourly => TimeSpan.MillisecondsPerHour,
        RepeatInterval.Daily => TimeSpan.MillisecondsPerDay,
        RepeatInterval.Weekly => 7 * TimeSpan.MillisecondsPerDay,
        _ => 0,
    };

    public CinderNotification SetActionTitle(string? argTitle) => After(ActionTitle = argTitle);

    public CinderNotification SetIconName(string? argName) => After(IconName = argName);

    public CinderNotification SetLargeIconName(string? argName) => After(LargeIconName = argName);

    public CinderNotification SetNotificationColor(Color32 argColor) => After(NotificationColor = argColor);

    public CinderNotification SetColorizeNotification(bool argColorize) => After(ColorizeNotification = argColorize);

    public CinderNotification SetBadgeCount(int argCount) => After(BadgeCount = argCount);

    public CinderNotification SetRepeatInterval(RepeatInterval argInterval) => After(Interval = argInterval);

    public CinderNotification SetUserData(string? argUserData) => After(UserData = argUserData);

    /// <summary>
    /// The argument is evaluated before the call, so the assignment in a setter is done by the time
    /// this returns the object. The value itself is ignored.
    /// </summary>
    private CinderNotification After<T>(T _) => this;
}
