/*
 * Bakes one fox through RigStep.Plan alone, from a drawing, a shared script and fox.rig, which is
 * HEADING followed by the lines that a test gives. Load insists on a bake without problems and
 * reads the rig back out of its bundle, while the fault tests take the report straight from Bake.
 * The expected line numbers rest on the layout of these constants, so adding a line to one of them
 * shifts the reports.
 */
namespace Quibbleworth.Baker.Tests;

/// <summary>From a drawing and a script to a figure that moves, and the faults that either can have.</summary>
public sealed class RigStepTests : IDisposable
{
    private const string DRAWING = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 0 200 200" data-slots="eyes: open shut crossed">
          <rect x="40" y="100" width="40" height="100" fill="url(#fur)"/>
          <g id="head" data-pivot="60 100" transform="translate(0 20)">
            <g data-show="eyes open"><circle cx="60" cy="40" r="8"/></g>
            <g data-show="eyes shut"><circle cx="60" cy="40" r="4"/></g>
            <g data-show="eyes crossed"><circle cx="60" cy="40" r="2"/></g>
          </g>
          <linearGradient id="fur"><stop stop-color="#D9662B"/></linearGradient>
        </svg>
        """;

    /// <summary>
    /// A key is written as time:value:ease, and its time may be a share of the animation's length.
    /// Nod lasts 2 seconds here, so 50% is 1 second until a character gives another length.
    /// </summary>
    private const string SHARED_MOVES = """
        set Idle Nod
        animation Nod 2 repeat 0.5
          head.turn 0:0 50%:10:back
          head.x 3
        """;

    private const string HEADING = "drawing fox.svg\norigin 60 200 cut-off\ninclude shared.moves\n";

    private readonly HeadlessHost _host = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void ACharacterPutsItsOwnMannerOnASharedAnimation()
    {
        var fox = Load("animation Nod 4\n  head.x 7\n  eyes.show 0:open 1:shut");
        var nod = Assert.Single(fox.Animations);
        // The length is the fox's own, and the point to repeat from is still the shared one.
        Assert.Equal((4, 0.5f), (nod.Duration, nod.RepeatFrom));
        // The key at 50% follows the new length: half of 4 seconds is 2.
        Assert.Equal(new RigKey(2, 10, Ease.BackOut), nod.Channels[0].Keys[1]);
        Assert.Equal(7, nod.Channels[1].ValueAt(0));
        // The eyes switch at their key and don't blend: still open (0) at 0.99 seconds, shut (1)
        // at 1. The numbers are places in the data-slots list.
        Assert.Equal([0, 1], [nod.Channels[2].ValueAt(0.99f), nod.Channels[2].ValueAt(1)]);
        Assert.Equal(["Nod"], Assert.Single(fox.Sets).Animations);
    }

    [Fact]
    public void TheDrawingIsCutBackToFrontAndWhatIsNeverShownIsLeftOut()
    {
        var fox = Load("density 2\nanimation Wink 1\n  eyes.show shut");
        // Measured from the origin (60, 200) with y upwards: the pivot (60, 100) gives (0, 100).
        // The group's transform moves its drawing but not its pivot.
        Assert.Equal(new RigBone("head", 0, new Vector2(0, 100)), fox.Bones[1]);
        Assert.Equal([0, 1, 1], fox.Parts.Select(part => part.Bone));
        // No script shows the crossed eyes, so they make no part. The open ones, first in their
        // slot, stay although Wink names only the shut ones.
        Assert.Equal([[], [new(0, 0)], [new RigChoice(0, 1)]], fox.Parts.Select(part => part.ShownWith));

        // Trimmed to the open eye, whose bottom left is at (-8, 132), with a little clear margin.
        Assert.InRange(fox.Parts[1].Corner.X, -16, -9);
        Assert.InRange(fox.Parts[1].Corner.Y, 124, 131);
    }

    [Fact]
    public void PartsKeepThePaintThatTheyInheritFromTheRoot()
    {
        // The stroke is set on the root, above the groups that are cut apart. The open eye's edge
        // moves from -8 to -16, and this range doesn't meet the one expected without a stroke, so
        // a lost stroke fails.
        var fox = Load("", DRAWING.Replace("data-slots", "stroke=\"black\" stroke-width=\"16\" data-slots"));

        // The outline takes the open eye 8 units further.
        Assert.InRange(fox.Parts[1].Corner.X, -26, -19);
    }

    /// <summary>
    /// Nod is already known from shared.moves, so it may leave out its length and keeps 2 seconds,
    /// the upper limit that the key at 3 breaks. Shortening it to 0.4 puts its end before the
    /// shared repeat point of 0.5. Bow is new and has no length to fall back on.
    /// </summary>
    [Theory]
    [InlineData("animation Wag 1\n  tail.turn 5", "fox.rig:5: unknown bone \"tail\"; there are: root, head")]
    [InlineData("animation Nod\n  head.spin 5", "fox.rig:5: unknown property \"spin\"")]
    [InlineData("animation Nod\n  eyes.show winking", "fox.rig:5: unknown attachment \"winking\"")]
    [InlineData("animation Nod\n  head.y 0:1:wobble", "fox.rig:5: unknown ease \"wobble\"")]
    [InlineData("animation Nod\n  head.y 1:0 0.5:2", "fox.rig:5: keys must be in order")]
    [InlineData("animation Nod\n  head.y 3:0", "fox.rig:5: keys must be in order, between 0 and 2 seconds")]
    [InlineData("animation Nod\n  head.y high", "fox.rig:5: \"high\" is not a number")]
    [InlineData("animation Nod 0.4", "fox.rig:4: an animation repeats from")]
    [InlineData("animation Bow", "fox.rig:4: a new animation needs its length")]
    [InlineData("head.y 1", "fox.rig:4: expected drawing")]
    [InlineData("set Sad Nod Weep", "fox.rig:4: unknown animation \"Weep\"")]
    [InlineData("include fox.rig", "fox.rig:4: fox.rig is already included")]
    [InlineData("drawing wolf.svg", "fox.rig:4: there is no file wolf.svg")]
    public void AFaultInTheScriptIsReportedByLine(string argScript, string argReport) => AssertReports(Bake(argScript, DRAWING), argReport);

    /// <summary>
    /// The last case renames the bone in the drawing, but the fault is reported in the shared
    /// script, where the old name is used.
    /// </summary>
    [Theory]
    [InlineData("eyes shut\"", "eyes shot\"", "fox.svg:5: unknown attachment \"shot\"")]
    [InlineData("id=\"head\"", "", "fox.svg:3: a bone needs an id")]
    [InlineData("60 100", "60", "fox.svg:3: expected data-pivot")]
    [InlineData("<rect", "<rect data-show=\"eyes open\"", "fox.svg:2: data-pivot and data-show belong on a <g>")]
    [InlineData("x=\"40\"", "x=\"400\"", "fox.svg:2: this draws nothing")]
    [InlineData("id=\"head\"", "id=\"skull\"", "shared.moves:3: unknown bone \"head\"")]
    public void AFaultInTheDrawingIsReportedByLine(string argRight, string argWrong, string argReport) =>
        AssertReports(Bake("", DRAWING.Replace(argRight, argWrong)), argReport);

    /// <summary>
    /// Looks at the first problem and how it begins, so a mistake may cause further reports and a
    /// message may go on.
    /// </summary>
    private static void AssertReports(BakeReport argReport, string argStart) =>
        Assert.StartsWith($"art/characters/{argStart}", argReport.Problems[0].ToString());

    private RigDefinition Load(string argScript, string argDrawing = DRAWING)
    {
        Assert.Empty(Bake(argScript, argDrawing).Problems);
        // The bundle holds a RigData, so its reader must be registered before Load asks for one.
        AssetReaders.Register(RigData.EXTENSION, RigData.Read);
        var bundle = AssetBundle.Open(Path.Combine(_folder.Path, "baked", Outputs.Bundle("characters/fox")));
        return bundle!.Load<RigData>("Rig_Character")!.Definition;
    }

    private BakeReport Bake(string argScript, string argDrawing)
    {
        var characters = Directory.CreateDirectory(Path.Combine(_folder.Path, "content/art/characters")).FullName;
        File.WriteAllText(Path.Combine(characters, "fox.svg"), argDrawing);
        File.WriteAllText(Path.Combine(characters, "shared.moves"), SHARED_MOVES);
        File.WriteAllText(Path.Combine(characters, "fox.rig"), HEADING + argScript);
        var cache = new BakeCache(Path.Combine(_folder.Path, "cache"));
        return new Bakery(Path.Combine(_folder.Path, "content"), Path.Combine(_folder.Path, "baked"), cache).Bake([RigStep.Plan]);
    }
}
