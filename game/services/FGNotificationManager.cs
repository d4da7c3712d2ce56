/*
 * Registers itself as a notification provider at start-up and, when asked, fills a queue with
 * reminders timed from the current day. The retention reminders come from a fixed table, and the
 * daily challenge adds one more if the player's record calls for it. Texts are looked up as the
 * queue is filled, so they follow the language in force then.
 */
namespace Foxglove;

/// <summary>Reminds an absent player of the manor, and one who plays the daily challenge of the day's lock.</summary>
public sealed class FGNotificationManager : CinderNotificationManager, ICinderNotificationProvider
{
    public const string PROFESSORS_CHALLENGE_LAUNCH_URL = "quibbleworth://professorschallenge";

    private const int RETENTION_HOUR = 18;
    private const int CHALLENGE_HOUR = 20;

    private static readonly (NotificationTypes Type, int DaysAhead, string MessageKey)[] RETENTION_REMINDERS =
    [
        (NotificationTypes.Day1Retention, 1, Strings.Day1RetentionMessage),
        (NotificationTypes.Day3Retention, 3, Strings.Day3RetentionMessage),
        (NotificationTypes.Day14Retention, 14, Strings.Day14RetentionMessage),
    ];

    public enum NotificationTypes
    {
        /// <summary>
        /// These numbers become the notifications' ids, so they must stay distinct. They are not
        /// days: Day14Retention is 4, and its 14 days stand in RETENTION_REMINDERS.
        /// </summary>
        Day1Retention = 1,
        Day3Retention = 2,
        Day7Retention = 3,
        Day14Retention = 4,
        Day30Retention = 5,
        NewDailyChallengeReminder = 100,
    }

    public override void DoInit()
    {
        base.DoInit();
        RegisterNotificationProvider(this);
    }

    public override void CancelAndRescheduleNotifcations()
    {
        if (AreLocalNotificationsEnabled())
        {
            base.CancelAndRescheduleNotifcations();
        }
    }

    public void EnqueueNotifications(CinderNotificationQueue argQueueToPopulate)
    {
        foreach (var (type, daysAhead, messageKey) in RETENTION_REMINDERS)
        {
            // Counted from midnight today: filled at any hour on the 10th, the queue gets
            // reminders for 18:00 on the 11th, 13th and 24th.
            var due = Clock.Today.AddDays(daysAhead).AddHours(RETENTION_HOUR);
            argQueueToPopulate.Add(new((int)type, due, Text(Strings.Quibbleworth), Text(messageKey), Text(Strings.GeneralNotificationCategory), ""));
        }

        // This may add null, when no challenge reminder is due.
        argQueueToPopulate.Add(CreateChallengeReminder());
    }

    private static CinderNotification? CreateChallengeReminder()
    {
        var data = FGDataManager.Instance;
        var tonight = Clock.Today.AddHours(CHALLENGE_HOUR);
        // At 19:00 the reminder is due today at 20:00; from 20:00 exactly it moves to tomorrow.
        var due = tonight > Clock.Now ? tonight : tonight.AddDays(1);
        var hasEverPlayed = data.Statistics.GetPuzzlesAttemptedRecord(FGGameType.ProfessorsChallenge).RawRecordValue >= 1;
        // The status is asked for the day the reminder falls on, so at 21:00 a lock solved today
        // does not hold back tomorrow's reminder.
        if (!hasEverPlayed || data.ProfessorsChallenges.GetStatusForRecord(due.Date, false)
            is CinderDailyChallengeStatus.Completed or CinderDailyChallengeStatus.CompletedOnDate)
        {
            return null;
        }

        return new CinderNotification(
            (int)NotificationTypes.NewDailyChallengeReminder,
            due,
            Text(Strings.Quibbleworth),
            Text(Strings.ProfessorsChallengeReminderMessage),
            Text(Strings.ProfessorsChallengeNotificationCategory),
            Text(Strings.ProfessorsChallengeNotificationCategoryDesc)).SetUserData(PROFESSORS_CHALLENGE_LAUNCH_URL);
    }

    private static string Text(string argKey) => BreakMarks.Strip(CinderLocalizationManager.Instance![argKey]);
}
