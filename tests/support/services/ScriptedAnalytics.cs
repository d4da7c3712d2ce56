namespace Quibbleworth.Testing;

/// <summary>Accepts every event, except as a test has queued other answers.</summary>
public sealed class ScriptedAnalytics : IAnalyticsService
{
    public bool IsEnabled { get; set; }

    /// <summary>The answers to the next attempts, in order.</summary>
    public Queue<AnalyticsResult> Answers { get; } = new();

    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    /// <summary>One parameter of every accepted event that has the name.</summary>
    public IEnumerable<object> ValuesOf(string argEvent, string argParameter) =>
        Events.Where(sent => sent.Name == argEvent).Select(sent => sent.Parameters[argParameter]);

    public AnalyticsResult Send(string argName, IReadOnlyDictionary<string, object>? argParameters)
    {
        var result = Answers.TryDequeue(out var answer) ? answer : AnalyticsResult.Sent;
        if (result == AnalyticsResult.Sent)
        {
            Events.Add((argName, argParameters?.ToDictionary() ?? []));
        }

        return result;
    }
}
