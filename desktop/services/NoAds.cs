namespace Quibbleworth;

/// <summary>Stands in for an ad network. It never has an ad, so play goes straight on.</summary>
internal sealed class NoAds : IAdNetwork
{
    public bool IsSupported => false;

    public bool IsShowing => false;

    public string Version => App.Version;

    public void Start(string argGameId)
    {
    }

    public bool IsReady(string argPlacement) => false;

    public void Show(string argPlacement, Action<AdOutcome> argOnFinished) => Engine.Post(() => argOnFinished(AdOutcome.Failed));

    public void RequestIdentifier(Action<string, bool, string?> argOnAnswered) => Engine.Post(() => argOnAnswered("", false, null));
}
