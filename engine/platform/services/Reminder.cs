namespace Kiln;

/// <summary>A notification and when it is due, in milliseconds since 1970 UTC. A notifier shows as much of it as it can.</summary>
public sealed record Reminder(int Id, string Title, string Body, long DueMilliseconds)
{
    /// <summary>0 for a reminder that is shown once.</summary>
    public long RepeatMilliseconds { get; init; }

    public string? Channel { get; init; }

    public string? ChannelDescription { get; init; }

    public string? ActionTitle { get; init; }

    public string? Icon { get; init; }

    public string? LargeIcon { get; init; }

    public int ColorArgb { get; init; }

    public bool IsColored { get; init; }

    public int Badge { get; init; }

    /// <summary>The launch link for a game that is opened from the reminder.</summary>
    public string? Payload { get; init; }
}
