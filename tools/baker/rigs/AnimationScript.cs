/*
 * Collects the heading and channel lines of one animation, and turns them into a RigAnimation only
 * when Compile is given a figure. Headings may be read repeatedly, each changing just the values
 * that it names, and a later channel line replaces an earlier one with the same first word.
 * Because keys stay unparsed until Compile, they are measured against the final duration, and
 * their faults show up only then.
 */
namespace Quibbleworth.Baker;

/// <summary>
/// An animation as it is written. A script may open it again to change its timing or to add and replace channels, which
/// is how a character puts its own manner on a shared animation.
/// </summary>
internal sealed class AnimationScript(ScriptLine argHeading)
{
    /// <summary>
    /// ReadChannel casts a position in this array to RigProperty, so the enum's values must run
    /// from 0 without gaps.
    /// </summary>
    private static readonly string[] PROPERTIES = [.. Enum.GetNames<RigProperty>().Select(name => name.ToLowerInvariant())];

    /// <summary>
    /// Looked up by position: the place of a name among the keys picks the ease at the same place
    /// among the values.
    /// </summary>
    private static readonly Dictionary<string, Ease> EASES = new()
    {
        ["smooth"] = Ease.InOut,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
        ["back"] = Ease.BackOut,
        ["bounce"] = Ease.Bounce,
        ["step"] = Ease.Step,
    };

    private readonly OrderedDictionary<string, ScriptLine> _channels = [];
    private float _duration;
    private float _repeatFrom;
    private float _mixSeconds = 0.3f;

    public string Name => argHeading.Words[1];

    /// <summary>Reads "animation NAME [SECONDS] [repeat SECONDS] [mix SECONDS]".</summary>
    public void ReadHeading(ScriptLine argLine)
    {
        // Skips the keyword and the name. A word that follows neither "repeat" nor "mix" is the
        // duration, so "animation walk 1.2 repeat 0.4" lasts 1.2 seconds and repeats from 0.4.
        var words = argLine.Words[2..];
        while (words is not [])
        {
            switch (words)
            {
                case ["repeat", var seconds, .. var rest]: (_repeatFrom, words) = (argLine.ToNumber(seconds), rest); break;
                case ["mix", var seconds, .. var rest]: (_mixSeconds, words) = (argLine.ToNumber(seconds), rest); break;
                default: (_duration, words) = (argLine.ToNumber(words[0]), words[1..]); break;
            }
        }

        if (_duration <= 0)
        {
            throw argLine.Error("a new animation needs its length in seconds");
        }

        // Also checks values kept from an earlier heading: shortening an animation to 0.5 seconds
        // fails if it still repeats from 0.8.
        if (_repeatFrom < 0 || _repeatFrom >= _duration)
        {
            throw argLine.Error("an animation repeats from a time between its start and its end");
        }
    }

    public void SetChannel(ScriptLine argLine) => _channels[argLine.Words[0]] = argLine;

    /// <summary>
    /// Channels are read in parallel but keep their order, and the faults of all of them are thrown
    /// together.
    /// </summary>
    public RigAnimation Compile(Figure argFigure) => new(
        Name, _duration, _repeatFrom, _mixSeconds, Problems.ConvertAll(_channels.Values, line => ReadChannel(line, argFigure)));

    private RigChannel ReadChannel(ScriptLine argLine, Figure argFigure)
    {
        var name = argLine.Words[0].Split('.', 2);
        var property = (RigProperty)argLine.Find("property", name[1], PROPERTIES);
        if (property != RigProperty.Show)
        {
            var bone = argLine.Find("bone", name[0], argFigure.Bones.Select(bone => bone.Name));
            return new RigChannel(bone, property, ReadKeys(argLine, argLine.ToNumber, "smooth"));
        }

        var slot = argLine.Find("slot", name[0], argFigure.Slots.Select(slot => slot.Name));
        // A slot's key holds the number of an attachment, which has no values in between. The null
        // ease therefore makes its keys step and refuses a third part.
        return new RigChannel(slot, property, ReadKeys(argLine, word => argLine.Find("attachment", word, argFigure.Slots[slot].Attachments), null));
    }

    /// <param name="argUsualEase">Null where values can't be eased.</param>
    private RigKey[] ReadKeys(ScriptLine argLine, Func<string, float> argValueOf, string? argUsualEase)
    {
        // A lone value is a key at time 0, so a channel that holds still needs no times.
        var keys = Array.ConvertAll(argLine.Words[1..], word => word.Split(':') switch
        {
            [var value] => Key("0", value, argUsualEase),
            [var time, var value] => Key(time, value, argUsualEase),
            [var time, var value, var ease] when argUsualEase is not null => Key(time, value, ease),
            _ => throw argLine.Error($"\"{word}\" is not a key: expected time:value, and for a bone perhaps :ease"),
        });
        // Times must strictly rise, so two keys at the same time are refused.
        var isInOrder = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        return isInOrder && keys[0].Time >= 0 && keys[^1].Time <= _duration
            ? keys
            : throw argLine.Error(FormattableString.Invariant($"keys must be in order, between 0 and {_duration} seconds"));

        // A percentage follows the duration: 50% of 1.2 seconds is 0.6, and moves if the animation
        // is opened again with another length. A time in seconds stays put, and is refused if it
        // then lies past the end.
        RigKey Key(string argTime, string argValue, string? argEase) => new(
            argTime.EndsWith('%') ? argLine.ToNumber(argTime[..^1]) / 100 * _duration : argLine.ToNumber(argTime),
            argValueOf(argValue),
            EASES.Values.ElementAt(argLine.Find("ease", argEase ?? "step", EASES.Keys)));
    }
}
