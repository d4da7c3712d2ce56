namespace Kiln;

/// <summary>Serves full-screen ads, each kind under the name of a placement.</summary>
public interface IAdNetwork
{
    bool IsSupported { get; }

    bool IsShowing { get; }

    string Version { get; }

    void Start(string argGameId);

    bool IsReady(string argPlacement);

    /// <summary>The outcome of this one showing comes on the main thread: later, much later, or never.</summary>
    void Show(string argPlacement, Action<AdOutcome> argOnFinished);

    /// <summary>Answers later with the player's advertising identifier, whether tracking is allowed, and any error.</summary>
    void RequestIdentifier(Action<string, bool, string?> argOnAnswered);
}
