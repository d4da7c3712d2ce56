using System.Globalization;

namespace Quibbleworth.Baker;

/// <summary>The words of one line of a rig's script, and where to report a fault in them.</summary>
internal sealed record ScriptLine(SourceFile File, int Number, string[] Words)
{
    public ContentException Error(string argMessage) => File.Error(Number, argMessage);

    public float ToNumber(string argWord) => float.TryParse(argWord, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw Error($"\"{argWord}\" is not a number");

    /// <summary>The position of a name among those that may stand here.</summary>
    public int Find(string argKind, string argName, IEnumerable<string> argKnown) => argKnown.ToList().IndexOf(argName) is >= 0 and var index
        ? index
        : throw Error($"unknown {argKind} \"{argName}\"; there are: {string.Join(", ", argKnown)}");
}
