namespace Kiln;

/// <summary>A named movement of a figure.</summary>
/// <param name="RepeatFrom">Where a loop begins again, so that a mood can arrive with a start and then linger.</param>
/// <param name="MixSeconds">How long it takes over from what its track was playing.</param>
public sealed record RigAnimation(string Name, float Duration, float RepeatFrom, float MixSeconds, RigChannel[] Channels)
{
    /// <summary>Moves nothing. A track fades out by mixing to it.</summary>
    public static readonly RigAnimation EMPTY = new("", 0, 0, 0, []);
}
