namespace Quibbleworth.Baker;

/// <summary>A fault in the content, and where to mend it.</summary>
public sealed record Problem(string Path, int Line, string Message)
{
    public override string ToString() => $"{Path}:{Line}: {Message}";
}
