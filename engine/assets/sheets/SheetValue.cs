using System.Globalization;

namespace Kiln;

/// <summary>A piece of a <see cref="Sheet"/> that knows where it was written, so that a complaint can point there.</summary>
public sealed record SheetValue(string File, int Line, string Text)
{
    public int AsNumber(int argMin, int argMax) =>
        int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= argMin && number <= argMax
            ? number
            : throw Fault(FormattableString.Invariant($"expected a number from {argMin} to {argMax}, not \"{Text}\""));

    public bool AsYesOrNo() => Text switch
    {
        "yes" => true,
        "no" => false,
        _ => throw Fault($"expected yes or no, not \"{Text}\""),
    };

    public T AsOneOf<T>(IReadOnlyDictionary<string, T> argChoices, string argWhat) =>
        argChoices.TryGetValue(Text, out var choice) ? choice : throw Fault($"unknown {argWhat} \"{Text}\"");

    /// <summary>The items of a list written with commas.</summary>
    public IReadOnlyList<SheetValue> AsList() =>
        [.. Text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(item => this with { Text = item })];

    public SheetException Fault(string argProblem) => new(File, Line, argProblem);
}
