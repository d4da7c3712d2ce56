namespace CinderCore;

/// <summary>Something that has notifications to contribute whenever the schedule is renewed.</summary>
public interface ICinderNotificationProvider
{
    void EnqueueNotifications(CinderNotificationQueue argQueueToPopulate);
}
