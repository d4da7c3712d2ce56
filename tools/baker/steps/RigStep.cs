/*
 * Plans one bundle for each rig, reading the scripts while planning and leaving the drawing to
 * Bake. Bake reads the figure, compiles the animations against it, drops the cuts that can't be
 * shown, and makes the rest into parts. The bundle then holds the rig's definition beside an atlas
 * of the part drawings.
 */
namespace Quibbleworth.Baker;

/// <summary>Bakes each ".rig" of "art/characters", with its drawing and the moves it includes, into a bundle of the same name.</summary>
public static class RigStep
{
    public const string FOLDER = "art/characters";

    private const string TEMPLATE_NAME = "Rig_Character";

    public static IEnumerable<Recipe> Plan(ContentTree argContent) =>
        Problems.ConvertAll(RigsIn(argContent), file => RigScript.Read(file, argContent))
            .Select(script => new Recipe(Outputs.Bundle(BundleOf(script.File)), script.Sources, cache => Bake(script, cache)));

    internal static IReadOnlyList<SourceFile> RigsIn(ContentTree argContent) => argContent.Files(FOLDER, RigData.EXTENSION);

    internal static string BundleOf(SourceFile argRig) => $"characters/{argRig.Name}";

    private static byte[] Bake(RigScript argScript, BakeCache argCache)
    {
        var figure = new Figure(argScript.Drawing, argScript.Origin);
        // Compiled before the cuts are chosen, because IsEverMade looks through the keys of these
        // animations.
        var animations = Problems.ConvertAll(argScript.Animations, animation => animation.Compile(figure));
        // All of a cut's choices must be possible, so one impossible choice drops it. Index comes
        // after the filter to number the parts without gaps: if the second of three cuts is
        // dropped, the third becomes part_1. That name goes to both the part and its drawing.
        var cuts = figure.Cuts.Where(cut => cut.ShownWith.All(choice => IsEverMade(choice, animations))).Index().ToArray();
        var parts = Problems.ConvertAll(cuts, cut => new PartCutter(figure, argScript.Density, argCache).Cut($"part_{cut.Index}", cut.Item));
        var definition = new RigDefinition(
            [.. figure.Bones], figure.Slots, [.. parts.Select(part => part.Part)], animations, argScript.Sets, argScript.Density, argScript.IsCutOff);
        return Bundles.Pack(
        [
            (TEMPLATE_NAME + RigData.EXTENSION, RigFormat.Write(definition)),
            .. AtlasPacker.Pack(RigData.ATLAS_NAME, parts.Select(part => part.Drawing), argCache),
        ]);
    }

    // Several rigs may share a drawing, and each carries only what it can show.
    private static bool IsEverMade(RigChoice argChoice, RigAnimation[] argAnimations) => argChoice.Attachment == 0 || argAnimations
        .SelectMany(animation => animation.Channels)
        .Where(channel => channel.Property == RigProperty.Show && channel.Target == argChoice.Slot)
        .Any(channel => channel.Keys.Any(key => key.Value == argChoice.Attachment));
}
