namespace Quibbleworth.Testing;

/// <summary>An ad network with no ads until a test stocks it, and whose ads run until the test ends them.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public bool IsSupported { get; set; } = true;

    public bool IsShowing { get; private set; }

    public string Version => "1.0";

    /// <summary>What the network was started with; null while it has not been.</summary>
    public string? GameId { get; private set; }

    public HashSet<string> ReadyPlacements { get; } = [];

    public List<(string Placement, Action<AdOutcome> OnFinished)> Showings { get; } = [];

    public (string Identifier, bool AllowsTracking, string? Error) Identity { get; set; } = ("", false, null);

    public void Start(string argGameId) => GameId = argGameId;

    public bool IsReady(string argPlacement) => ReadyPlacements.Contains(argPlacement);

    public void Show(string argPlacement, Action<AdOutcome> argOnFinished)
    {
        IsShowing = true;
        Showings.Add((argPlacement, argOnFinished));
    }

    public void RequestIdentifier(Action<string, bool, string?> argOnAnswered) =>
        Engine.Post(() => argOnAnswered(Identity.Identifier, Identity.AllowsTracking, Identity.Error));

    /// <summary>Ends the latest showing, or an earlier one.</summary>
    public void Finish(AdOutcome argOutcome, Index? argShowing = null)
    {
        IsShowing = false;
        Showings[argShowing ?? ^1].OnFinished(argOutcome);
    }
}
