namespace Foxglove;

/// <summary>One of the detective's tools, as a code of a puzzle.</summary>
public sealed class FGCodeBreakerCode : PWCodeBreakerCode
{
    public enum EvidenceTools
    {
        MagnifyingGlass,
        Flashlight,
        NoteBook,
        Brush,
        Camera,
        MeasuringTape,
        Watch,
        Recorder,
    }

    public EvidenceTools Tool { get; init; }

    public static string GetSpriteNameForTool(EvidenceTools argTool) => $"evidence_tool_{(Enum.IsDefined(argTool) ? (int)argTool : 0)}";
}
