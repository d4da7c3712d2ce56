namespace Foxglove;

/// <summary>Opens the sheets of the data folder by name, from wherever the given function finds their text.</summary>
internal sealed class FGSheetSource(Func<string, string?> argReadText)
{
    /// <summary>The sheets that were baked into the game.</summary>
    public static FGSheetSource BuiltIn { get; } = new(name => BuiltInAssets.Load<TextAsset>($"Data/{name}")?.Text);

    /// <summary>The sections of a sheet. If it does not exist, the line that asked for it is blamed.</summary>
    public IReadOnlyList<SheetSection> Open(string argName, string argKind, SheetValue? argAskedBy = null)
    {
        var file = argName + Sheet.EXTENSION;
        var text = argReadText(argName)
            ?? throw (argAskedBy?.Fault($"there is no {file}") ?? new SheetException(file, 1, "the file is missing"));
        return Sheet.Parse(file, text, argKind);
    }
}
