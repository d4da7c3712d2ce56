using System.Xml.Linq;
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>
/// How the story stages a room. Its drawing is one SVG whose groups are layers, named by their ids; a layer with
/// display="none" is out of sight at the room's first scene. Each scenario's sheet may show or hide layers of its room
/// from its conversations before the puzzle on ("shows", "hides"), and from those after a win ("shows-after",
/// "hides-after"). The room is baked once as drawn, and again for every scene that changes it.
/// </summary>
internal static class RoomStaging
{
    public const string FOLDER = "art/backgrounds";

    private const string SHEET_FOLDER = "data";
    private const string HIDDEN = "none";

    /// <summary>A scene that changes the room, and the layers that are out of sight from it on.</summary>
    public sealed record State(string Name, IReadOnlySet<string> Hidden);

    /// <summary>The sheets that the staging is read from, so that a change to any of them bakes the rooms again.</summary>
    public static IReadOnlyList<SourceFile> SheetsOf(ContentTree argContent) => argContent.Files(SHEET_FOLDER, Sheet.EXTENSION);

    public static string DrawingOf(string argRoom) => $"{FOLDER}/{argRoom}/{FGContentNames.ROOM_DRAWING}{Drawing.EXTENSION}";

    /// <summary>Every scenario of every campaign, in the order in which it is played, or none while a sheet has a fault that the sheets' own step reports.</summary>
    public static IReadOnlyList<FGScenarioSheet> StoryIn(ContentTree argContent)
    {
        try
        {
            var source = new FGSheetSource(name => argContent.Find($"{SHEET_FOLDER}/{name}{Sheet.EXTENSION}")?.Text);
            return [.. FGCampaignSheet.ReadAll(source).SelectMany(campaign => campaign.Chapters).SelectMany(chapter => chapter)];
        }
        catch (SheetException)
        {
            return [];
        }
    }

    /// <summary>The room as drawn, and then as each scene that changes it leaves it, in the order of the story.</summary>
    public static IEnumerable<State> StatesOf(XElement argDrawing, IEnumerable<FGScenarioSheet> argStory, string argRoom)
    {
        var hidden = LayersOf(argDrawing).Where(layer => IsHidden(layer.Value)).Select(layer => layer.Key).ToHashSet();
        yield return new State(FGContentNames.ROOM_DRAWING, hidden.ToHashSet());
        foreach (var (scenario, isAfterPuzzle, change) in ChangesIn(argStory, argRoom))
        {
            hidden.UnionWith(change.Hides.Select(layer => layer.Text));
            hidden.ExceptWith(change.Shows.Select(layer => layer.Text));
            yield return new State(FGContentNames.RoomDrawingFrom(scenario.Id, isAfterPuzzle), hidden.ToHashSet());
        }
    }

    /// <summary>The drawing with the layers that are out of sight taken away, and those in sight shown.</summary>
    public static XElement Staged(XElement argDrawing, IReadOnlySet<string> argHidden)
    {
        var staged = new XElement(argDrawing);
        foreach (var (id, layer) in LayersOf(staged))
        {
            if (argHidden.Contains(id))
            {
                layer.Remove();
            }
            else if (IsHidden(layer))
            {
                layer.SetAttributeValue("display", null);
            }
        }

        return staged;
    }

    /// <summary>
    /// A change that names a layer that the drawing lacks, or changes nothing; one at the room's first scene, which would
    /// leave the drawing as it is drawn unseen, or after a puzzle that no conversation follows; and a layer that is out of
    /// sight as drawn and that no scene shows.
    /// </summary>
    public static IEnumerable<Problem> FaultsIn(ContentTree argContent, IReadOnlyList<FGScenarioSheet> argStory)
    {
        foreach (var room in FGContentNames.ROOMS.Keys)
        {
            if (argContent.Find(DrawingOf(room)) is not { } file)
            {
                continue;
            }

            var drawing = Drawing.Parse(file);
            var layers = LayersOf(drawing);
            var hidden = layers.Where(layer => IsHidden(layer.Value)).Select(layer => layer.Key).ToHashSet();
            var everShown = new HashSet<string>();
            var first = argStory.FirstOrDefault(scenario => NameOf(scenario.Puzzle.Room) == room);
            foreach (var (scenario, isAfterPuzzle, change) in ChangesIn(argStory, room))
            {
                if (scenario == first && !isAfterPuzzle)
                {
                    yield return Blame(change, $"the {room}'s first scene shows its drawing as it is drawn, so draw it so");
                    continue;
                }

                if (isAfterPuzzle && scenario.After.Count == 0)
                {
                    yield return Blame(change, "no conversation follows this puzzle, so no scene would show the change");
                    continue;
                }

                foreach (var (named, isShown) in new[] { (change.Shows, true), (change.Hides, false) })
                {
                    foreach (var layer in named)
                    {
                        var fault = !layers.ContainsKey(layer.Text) ? $"{DrawingOf(room)} has no layer \"{layer.Text}\""
                            : hidden.Contains(layer.Text) != isShown ? $"\"{layer.Text}\" is {(isShown ? "in sight" : "out of sight")} already, so this changes nothing"
                            : null;
                        if (fault is not null)
                        {
                            yield return new Problem($"{SHEET_FOLDER}/{layer.File}", layer.Line, fault);
                        }
                        else if (isShown)
                        {
                            hidden.Remove(layer.Text);
                            everShown.Add(layer.Text);
                        }
                        else
                        {
                            hidden.Add(layer.Text);
                        }
                    }
                }
            }

            foreach (var (id, layer) in layers.Where(layer => IsHidden(layer.Value) && !everShown.Contains(layer.Key)))
            {
                yield return new Problem(DrawingOf(room), Drawing.LineOf(layer), $"no scene shows the layer \"{id}\", which is out of sight as drawn");
            }
        }
    }

    private static IEnumerable<(FGScenarioSheet Scenario, bool IsAfterPuzzle, FGRoomChange Change)> ChangesIn(IEnumerable<FGScenarioSheet> argStory, string argRoom)
    {
        foreach (var scenario in argStory.Where(scenario => NameOf(scenario.Puzzle.Room) == argRoom))
        {
            if (!scenario.BeforePuzzle.IsEmpty)
            {
                yield return (scenario, false, scenario.BeforePuzzle);
            }

            if (!scenario.AfterPuzzle.IsEmpty)
            {
                yield return (scenario, true, scenario.AfterPuzzle);
            }
        }
    }

    // The first of two elements with the same id is the layer, as it is for a reference.
    private static Dictionary<string, XElement> LayersOf(XElement argDrawing) =>
        argDrawing.Descendants().Where(element => element.Attribute("id") is not null).DistinctBy(element => element.Attribute("id")!.Value)
            .ToDictionary(element => element.Attribute("id")!.Value);

    private static bool IsHidden(XElement argLayer) => argLayer.Attribute("display")?.Value.Trim() == HIDDEN;

    private static string NameOf(FGLocations argRoom) => FGContentNames.ROOMS.First(room => room.Value == argRoom).Key;

    private static Problem Blame(FGRoomChange argChange, string argMessage)
    {
        var where = argChange.Shows.Concat(argChange.Hides).First();
        return new Problem($"{SHEET_FOLDER}/{where.File}", where.Line, argMessage);
    }
}
