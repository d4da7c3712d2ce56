namespace Foxglove;

/// <summary>
/// Where the parts of a guess's row lie, measured from the middle of the book's left end. A long guess takes the room
/// that it needs from the binding: the letter goes over the number, and one counter over the other.
/// </summary>
internal sealed record GuessMeasures(
    float Margin,
    float HeadWidth,
    Vector2 Letter,
    Vector2 Attempt,
    (float From, float To) Label,
    (float From, float To) Slots,
    Vector2 RightPlace,
    Vector2 Elsewhere,
    float SmallPartsScale)
{
    private const int MOST_SLOTS_WITH_ROOM_TO_SPARE = 6;

    private static readonly GuessMeasures ROOMY = new(18, 104, new(51, 0), new(146, 0), (176, 1004), (190, 804), new(857, 0), new(945, 0), 1);
    private static readonly GuessMeasures TIGHT = new(2, 88, new(44, 24), new(44, -32), (82, 1070), (94, 976), new(1008, 24), new(1026, -25), 0.7f);

    /// <summary>Whether there is room for the bands, the tooling and the ruled line.</summary>
    public bool IsOrnate => this == ROOMY;

    public static GuessMeasures For(int argSlots) => argSlots <= MOST_SLOTS_WITH_ROOM_TO_SPARE ? ROOMY : TIGHT;
}
