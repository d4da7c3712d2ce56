namespace Foxglove;

/// <summary>Reminds an absent player of the manor, and one who plays the daily challenge of the day's lock.</summary>
public sealed class FGNotificationManager : CinderNotificationManager, ICinderNotificationProvider
{
    public const string PROFESSORS_CHALLENGE_LAUNCH_URL = "quibbleworth://professorschallenge";

    private const int RETENTION_HOUR = 18;
    private const int CHALLENGE_HOUR = 20;

    private static readonly (NotificationTypes Type, int DaysAhead, string MessageKey)[] RETENTION_REMINDERS =
    [
        (NotificationTypes.Day1Retention, 1, "DAY_1_RETENTION_MESSAGE"),
        (NotificationTypes.Day3Retention, 3, "DAY_3_RETENTION_MESSAGE"),
        (NotificationTypes.Day14Retention, 14, "DAY_14_RETENTION_MESSAGE"),
    ];

    public enum NotificationTypes
    {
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
            var due = Clock.Today.AddDays(daysAhead).AddHours(RETENTION_HOUR);
            argQueueToPopulate.Add(new((int)type, due, Text("QUIBBLEWORTH"), Text(messageKey), Text("GENERAL_NOTIFICATION_CATEGORY"), ""));
        }

        argQueueToPopulate.Add(CreateChallengeReminder());
    }

    private static CinderNotification? CreateChallengeReminder()
    {
        var data = FGDataManager.Instance;
        var tonight = Clock.Today.AddHours(CHALLENGE_HOUR);
        var due = tonight > Clock.Now ? tonight : tonight.AddDays(1);
        var hasEverPlayed = data.Statistics.GetPuzzlesAttemptedRecord(FGGameType.ProfessorsChallenge).RawRecordValue >= 1;
        if (!hasEverPlayed || data.ProfessorsChallenges.GetStatusForRecord(due.Date, false)
            is CinderDailyChallengeStatus.Completed or CinderDailyChallengeStatus.CompletedOnDate)
        {
            return null;
        }

        return new CinderNotification(
            (int)NotificationTypes.NewDailyChallengeReminder,
            due,
            Text("QUIBBLEWORTH"),
            Text("PROFESSORS_CHALLENGE_REMINDER_MESSAGE"),
            Text("PROFESSORS_CHALLENGE_NOTIFICATION_CATEGORY"),
            Text("PROFESSORS_CHALLENGE_NOTIFICATION_CATEGORY_DESC")).SetUserData(PROFESSORS_CHALLENGE_LAUNCH_URL);
    }

    private static string Text(string argKey) => CinderLocalizationManager.Instance![argKey];
}
