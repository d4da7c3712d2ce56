/*
 * Turns a drawing into bones, slots and cuts, all while it is being constructed. The constructor
 * parses the file, reads the slots from the root and then has ReadGroup walk the groups depth
 * first, adding a bone at a pivot and a cut for a run of shapes with no joint in it. The slots
 * must come before the walk, because ReadChoice looks names up in them, and the origin must be set
 * before it too, because AddBone converts pivots with ToRig. PartCutter later works from the cuts,
 * the corner and the inherited attributes.
 */
using System.Xml.Linq;

namespace Quibbleworth.Baker;

/// <summary>
/// A drawing read as a puppet. A group with "data-pivot" is a bone, a group with "data-show" is drawn while a slot shows
/// that attachment, and the root's "data-slots" lists the slots.
/// </summary>
internal sealed class Figure
{
    private const string PIVOT = "data-pivot";
    private const string SHOW = "data-show";
    private const string SLOTS = "data-slots";

    /// <summary>
    /// ReadGroup passes over these with all that they hold, so they never become a cut. PartCutter
    /// still finds definitions among them by id when a shape refers to one.
    /// </summary>
    private static readonly string[] NEVER_DRAWN = ["defs", "style", "title", "desc", "metadata", "clipPath", "linearGradient", "radialGradient"];
    private static readonly string[] NEVER_INHERITED = ["id", "viewBox", "width", "height", "transform", SLOTS];

    private readonly Vector2 _origin;

    public Figure(SourceFile argFile, Vector2 argOrigin)
    {
        (File, _origin) = (argFile, argOrigin);
        Root = Drawing.Parse(argFile);
        Whole = new Drawing(argFile.Name, argFile, Root);
        Slots = ReadSlots();
        ReadGroup(Root, 0, []);
    }

    public SourceFile File { get; }

    public XElement Root { get; }

    public Drawing Whole { get; }

    public RigSlot[] Slots { get; }

    /// <summary>
    /// Bone 0 takes the shapes that lie in no pivot group. A bone is added before the groups inside
    /// it are read, so a parent's index is always lower than its child's.
    /// </summary>
    public List<RigBone> Bones { get; } = [new("root", -1, Vector2.Zero)];

    /// <summary>Back to front.</summary>
    public List<Cut> Cuts { get; } = [];

    /// <summary>The top left corner of the view box.</summary>
    public Vector2 Corner => PointIn(Root.Attribute("viewBox")!);

    /// <summary>What the root passes down to every shape, such as the <c>fill="none"</c> that some editors put there.</summary>
    public IEnumerable<XAttribute> InheritedAttributes =>
        Root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && !NEVER_INHERITED.Contains(attribute.Name.LocalName));

    /// <summary>A point of the drawing as the engine has it: from the origin, y up.</summary>
    public Vector2 ToRig(Vector2 argPoint) => new(argPoint.X - _origin.X, _origin.Y - argPoint.Y);

    /// <summary>
    /// Looks at descendants too, so a plain group with a bone deep inside it is entered by
    /// ReadGroup and not cut as one shape.
    /// </summary>
    private static bool IsJointed(XElement argElement) =>
        argElement.DescendantsAndSelf().Any(element => element.Attribute(PIVOT) is not null || element.Attribute(SHOW) is not null);

    private void ReadGroup(XElement argGroup, int argBone, RigChoice[] argShownWith)
    {
        var bone = argGroup.Attribute(PIVOT) is { } pivot ? AddBone(pivot, argBone) : argBone;
        // Nested choices add up, outermost first. The result is a new array, so the groups beside
        // this one keep the caller's choices.
        var shownWith = argGroup.Attribute(SHOW) is { } show ? [.. argShownWith, ReadChoice(show)] : argShownWith;
        var children = argGroup.Elements().Where(child => !NEVER_DRAWN.Contains(child.Name.LocalName)).ToArray();
        while (children is not [])
        {
            // Children of shape, shape, jointed group, shape take three rounds: a cut of two
            // shapes, a call for the group, then a cut of one shape. Keeping to this order is what
            // leaves Cuts back to front.
            var shapes = children.TakeWhile(child => !IsJointed(child)).ToArray();
            if (shapes is not [])
            {
                Cuts.Add(new Cut(bone, shownWith, shapes));
            }
            else if (children[0].Name.LocalName == "g")
            {
                ReadGroup(children[0], bone, shownWith);
            }
            else
            {
                throw File.Error(Drawing.LineOf(children[0]), $"{PIVOT} and {SHOW} belong on a <g>");
            }

            // An empty run means that one jointed group was dealt with, so at least one child must
            // go or the loop would never end.
            children = children[Math.Max(shapes.Length, 1)..];
        }
    }

    private int AddBone(XAttribute argPivot, int argParent)
    {
        // The name "root" counts as taken, since Bones starts with it.
        if (argPivot.Parent!.Attribute("id")?.Value is not { } name || Bones.Any(bone => bone.Name == name))
        {
            throw LineOf(argPivot).Error("a bone needs an id of its own");
        }

        Bones.Add(new RigBone(name, argParent, ToRig(PointIn(argPivot))));
        return Bones.Count - 1;
    }

    private RigChoice ReadChoice(XAttribute argShow)
    {
        var line = LineOf(argShow);
        if (line.Words is not [var slotName, var attachment])
        {
            throw line.Error($"expected {SHOW}=\"slot attachment\"");
        }

        var slot = line.Find("slot", slotName, Slots.Select(slot => slot.Name));
        // Both numbers are positions in the order that data-slots gives. Attachment 0, the first
        // listed, is the one RigStep takes as possible without any key.
        return new RigChoice(slot, line.Find("attachment", attachment, Slots[slot].Attachments));
    }

    private RigSlot[] ReadSlots()
    {
        var slots = Root.Attribute(SLOTS);
        // "eyes: open shut; hand: fist" gives two slots, the first with two attachments. The colon
        // only separates words, as a space does. A slot without attachments is an error, while a
        // root without the attribute has no slots.
        return Array.ConvertAll(
            slots?.Value.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [],
            slot => slot.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries) is [var name, .. var attachments and not []]
                ? new RigSlot(name, attachments)
                : throw LineOf(slots!).Error("expected data-slots=\"slot: attachment attachment; slot: ...\""));
    }

    /// <summary>
    /// Words after the second are ignored, so a view box of "5 10 200 300" gives its corner, (5,
    /// 10).
    /// </summary>
    private Vector2 PointIn(XAttribute argAttribute) => LineOf(argAttribute) is { Words: [var x, var y, ..] } line
        ? new Vector2(line.ToNumber(x), line.ToNumber(y))
        : throw LineOf(argAttribute).Error($"expected {argAttribute.Name}=\"x y\"");

    private ScriptLine LineOf(XAttribute argAttribute) =>
        new(File, Drawing.LineOf(argAttribute), argAttribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
}
