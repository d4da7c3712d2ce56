namespace Puzzlewright.Tests;

/// <summary>The result of a puzzle that has nothing to tell but its outcome.</summary>
internal sealed record BareResult(PWMysterySceneOutcome Outcome) : IPWMysterySceneResult;
