namespace Foxglove;

/// <summary>Opens the sheets of the data folder by name, from wherever the given function finds their text.</summary>
internal sealed class FGSheetSource(Func<string, string?> argReadText)
{
    /// <summary>The line with which the baker ends a sheet. Half a sheet may still be a valid one, so nothing else shows that it is whole.</summary>
    public const string LAST_LINE = "# The end.";

    /// <summary>The sheets that were baked into the game. One that was cut short counts as missing.</summary>
    public static FGSheetSource BuiltIn { get; } = new(name =>
        BuiltInAssets.Load<TextAsset>($"Data/{name}")?.Text is { } text && text.Contains(LAST_LINE, StringComparison.Ordinal) ? text : null);

    /// <summary>The sections of a sheet. If it does not exist, the line that asked for it is blamed.</summary>
    public IReadOnlyList<SheetSection> Open(string argName, string argKind, SheetValue? argAskedBy = null)
    {
        var file = argName + Sheet.EXTENSION;
        var text = argReadText(argName)
            ?? throw (argAskedBy?.Fault($"there is no {file}") ?? new SheetException(file, 1, "the file is missing"));
        return Sheet.Parse(file, text, argKind);
    }
}
