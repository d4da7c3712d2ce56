/*
 * Stores notifications in an ordered dictionary keyed by NotificationID, which gives lookup by id
 * and keeps the order of insertion. Add ignores null and ids already present, without reporting
 * it. The manager calls CleanupExpiredNotifications before adding or cancelling, so that past
 * entries free their ids.
 */
using System.Collections;

namespace CinderCore;

/// <summary>Notifications in the order they were added. Of two with one id, the first stays.</summary>
public class CinderNotificationQueue : ICollection<CinderNotification>
{
    private readonly OrderedDictionary<int, CinderNotification> _notificationLookup = [];

    public IReadOnlyList<CinderNotification> EnqueuedNotifications => _notificationLookup.Values;

    public int Count => _notificationLookup.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// Takes an id, not a position, and throws KeyNotFoundException when it is absent.
    /// </summary>
    public CinderNotification this[int argID] => _notificationLookup[argID];

    public void Add(CinderNotification? argNotification)
    {
        if (argNotification is not null)
        {
            _notificationLookup.TryAdd(argNotification.NotificationID, argNotification);
        }
    }

    /// <summary>
    /// Contains compares by reference, so another object with the same id removes nothing.
    /// </summary>
    public bool Remove(CinderNotification argNotification) => Contains(argNotification) && _notificationLookup.Remove(argNotification.NotificationID);

    public void Clear() => _notificationLookup.Clear();

    public bool Contains(CinderNotification argNotification) => _notificationLookup.ContainsValue(argNotification);

    public bool ContainsID(int argID) => _notificationLookup.ContainsKey(argID);

    /// <summary>Drops those whose time has passed and that do not repeat.</summary>
    public void CleanupExpiredNotifications()
    {
        // Runs backwards because RemoveAt shifts later entries down; going forwards would skip the
        // one after each removal.
        for (var i = Count - 1; i >= 0; i--)
        {
            // At 10:01 a single notification for 10:00 goes, while an hourly one for 10:00 stays.
            if (EnqueuedNotifications[i] is { Interval: CinderNotification.RepeatInterval.None } single && single.FireDate < Clock.Now)
            {
                _notificationLookup.RemoveAt(i);
            }
        }
    }

    public void CopyTo(CinderNotification[] argArray, int argArrayIndex) => _notificationLookup.Values.CopyTo(argArray, argArrayIndex);

    public IEnumerator<CinderNotification> GetEnumerator() => EnqueuedNotifications.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
