/*
 * Reads a rig's script line by line, following each include where it stands, and collects the
 * settings, animations and sets. Read is the way in: it obeys every line, then checks the sets,
 * and only then throws the problems gathered on the way. The included files write to the same
 * fields as the file that includes them, so a later drawing, origin, density or set of the same
 * name replaces an earlier one.
 */
namespace Quibbleworth.Baker;

/// <summary>A ".rig" file with all that it includes: which drawing it moves, its animations and its sets.</summary>
internal sealed class RigScript
{
    private readonly ContentTree _content;
    private readonly Problems _problems = new();
    private readonly List<SourceFile> _sources = [];
    /// <summary>
    /// A name keeps the place of its first mention, even when a later line adds to it.
    /// </summary>
    private readonly OrderedDictionary<string, AnimationScript> _animations = [];
    private readonly OrderedDictionary<string, ScriptLine> _sets = [];
    private SourceFile? _drawing;
    private AnimationScript? _openAnimation;

    private RigScript(SourceFile argFile, ContentTree argContent) => (File, _content) = (argFile, argContent);

    public SourceFile File { get; }

    /// <summary>
    /// A missing drawing is not among the gathered problems: it comes to light when this or Sources
    /// is first asked for.
    /// </summary>
    public SourceFile Drawing => _drawing ?? throw File.Error(1, "the rig names no drawing");

    public IReadOnlyList<SourceFile> Sources => [.. _sources, Drawing];

    /// <summary>In the drawing's own units.</summary>
    public Vector2 Origin { get; private set; }

    public bool IsCutOff { get; private set; }

    public float Density { get; private set; } = 1.2f;

    public IReadOnlyList<AnimationScript> Animations => _animations.Values;

    public RigSet[] Sets => [.. _sets.Select(set => new RigSet(set.Key, set.Value.Words[2..]))];

    public static RigScript Read(SourceFile argFile, ContentTree argContent)
    {
        var script = new RigScript(argFile, argContent);
        script.Include(argFile);
        script.CheckSets();
        script._problems.ThrowIfAny();
        return script;
    }

    private void Include(SourceFile argFile)
    {
        // Listed before its lines are read, so that a file which includes itself, directly or in a
        // circle, is refused by the include case in Obey.
        _sources.Add(argFile);
        foreach (var (number, text) in argFile.Lines())
        {
            _problems.Gather(() => Obey(new ScriptLine(argFile, number, text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))));
        }

        // An animation opened in an included file ends with that file, so keys after the include
        // line need a heading of their own.
        _openAnimation = null;
    }

    private void Obey(ScriptLine argLine)
    {
        switch (argLine.Words)
        {
            case ["drawing", var path]:
                _drawing = Beside(argLine, path);
                break;
            // A later origin line without "cut-off" turns it off again.
            case ["origin", var x, var y, .. var rest] when rest is [] or ["cut-off"]:
                (Origin, IsCutOff) = (new Vector2(argLine.ToNumber(x), argLine.ToNumber(y)), rest is not []);
                break;
            case ["density", var density]:
                Density = argLine.ToNumber(density) is > 0 and <= 4 and var number ? number : throw argLine.Error("a density lies between 0 and 4");
                break;
            case ["include", var path]:
                Include(Beside(argLine, path) is var file && !_sources.Contains(file) ? file : throw argLine.Error($"{path} is already included"));
                break;
            case ["set", var name, _, ..]:
                _sets[name] = argLine;
                break;
            case ["animation", var name, ..]:
                // A repeated heading opens the same animation again, so a rig can add to one that
                // it has included.
                _openAnimation = _animations[name] = _animations.GetValueOrDefault(name) ?? new AnimationScript(argLine);
                _openAnimation.ReadHeading(argLine);
                break;
            case [var channel, _, ..] when channel.Contains('.') && _openAnimation is not null:
                _openAnimation.SetChannel(argLine);
                break;
            default:
                throw argLine.Error("expected drawing, origin, density, include, set, animation, or under an animation a channel and its keys");
        }
    }

    /// <summary>
    /// Paths start from the folder of the file that holds the line, not of the rig: a line in
    /// "a/b/c.rig" looks in "a/b/". Without a slash, LastIndexOf gives -1 and the folder part is
    /// empty.
    /// </summary>
    private SourceFile Beside(ScriptLine argLine, string argPath) =>
        _content.Find(argLine.File.Path[..(argLine.File.Path.LastIndexOf('/') + 1)] + argPath) ?? throw argLine.Error($"there is no file {argPath}");

    private void CheckSets()
    {
        // Run after all lines are read, so that a set may name an animation that comes further
        // down.
        foreach (var line in _sets.Values)
        {
            _problems.Gather(() => Array.ForEach(line.Words[2..], name => line.Find("animation", name, _animations.Keys)));
        }
    }
}
