namespace Kiln;

/// <summary>A mistake in a <see cref="Sheet"/>, with the place where it stands.</summary>
public sealed class SheetException(string argFile, int argLine, string argProblem) : Exception($"{argFile}:{argLine}: {argProblem}")
{
    public string File { get; } = argFile;

    public int Line { get; } = argLine;

    public string Problem { get; } = argProblem;
}
