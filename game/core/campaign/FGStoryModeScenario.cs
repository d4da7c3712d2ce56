namespace Foxglove;

/// <summary>One step of the story: conversations, a puzzle, and more conversations once it is won.</summary>
public sealed class FGStoryModeScenario : Asset
{
    /// <summary>The key of this scenario's saved progress, unique within its campaign.</summary>
    public int ScenarioID { get; init; }

    /// <summary>The localisation key of the title.</summary>
    public string ScenarioName { get; set; } = "";

    /// <summary>Resource paths, in playing order.</summary>
    public List<string> PrePuzzleDialogs { get; init; } = [];

    public required FGCodeBreakerScene Puzzle { get; init; }

    /// <summary>Resource paths, in playing order.</summary>
    public List<string> PostPuzzleDialogs { get; init; } = [];

    /// <summary>Whether the conversations before the puzzle find the room changed, and show it so from then on.</summary>
    public bool ChangesRoomBeforePuzzle { get; init; }

    /// <summary>Whether the conversations after a win find the room changed, and show it so from then on.</summary>
    public bool ChangesRoomAfterPuzzle { get; init; }
}
