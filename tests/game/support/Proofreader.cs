using System.Text.RegularExpressions;

namespace Foxglove.Tests;

/// <summary>Finds the text on show that a player should never be given to read.</summary>
public static partial class Proofreader
{
    /// <summary>Each faulty text, with what is wrong with it.</summary>
    public static List<string> Faults() =>
        [.. from label in Sight.Shown<Label>() let fault = FaultOf(label) where fault is not null select $"\"{label.PlainText}\" {fault}"];

    public static string? FaultOf(Label argLabel) => argLabel switch
    {
        _ when RawKey().IsMatch(argLabel.PlainText) => "is a raw key",
        _ when RawMarkup().IsMatch(argLabel.PlainText) => "shows a placeholder or a tag",
        { MissingCharacters: not "" } => $"has no glyph for {argLabel.MissingCharacters}",
        { Overflows: true } => "overflows its box",
        { PlainText: not "", FittedFontSize: < TypeSize.SMALLEST } => $"is only {argLabel.FittedFontSize} units tall",
        _ => null,
    };

    // Capitals joined by an underscore, or a text that is one word in capitals and longer than "OK".
    [GeneratedRegex("[A-Z0-9]_[A-Z0-9]|^[A-Z]{4,}$")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d|</?[a-z]+[=>]|\*")]
    private static partial Regex RawMarkup();
}
