namespace Foxglove;

/// <summary>Layers of a room's drawing, named by their ids, that a scene brings into sight or takes out of it.</summary>
internal sealed record FGRoomChange(IReadOnlyList<SheetValue> Shows, IReadOnlyList<SheetValue> Hides)
{
    public static readonly FGRoomChange NONE = new([], []);

    public bool IsEmpty => Shows.Count == 0 && Hides.Count == 0;

    public static FGRoomChange Read(SheetSection argSection, string argShowsKey, string argHidesKey)
    {
        var change = new FGRoomChange(argSection.Optional(argShowsKey)?.AsList() ?? [], argSection.Optional(argHidesKey)?.AsList() ?? []);
        if (change.Shows.IntersectBy(change.Hides.Select(layer => layer.Text), layer => layer.Text).FirstOrDefault() is { } both)
        {
            throw both.Fault($"\"{both.Text}\" is both shown and hidden here");
        }

        return change;
    }
}
