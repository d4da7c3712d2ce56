namespace Quibbleworth.Baker;

/// <summary>Gathers faults, so that one build reports all of them rather than the first.</summary>
public sealed class Problems
{
    private readonly Lock _lock = new();
    private readonly List<Problem> _found = [];

    public IReadOnlyList<Problem> Sorted =>
        [.. _found.Distinct().OrderBy(problem => problem.Path, StringComparer.Ordinal).ThenBy(problem => problem.Line)];

    public void Add(SourceFile argFile, int argLine, string argMessage) => Add([new Problem(argFile.Path, argLine, argMessage)]);

    /// <summary>Runs some work and keeps the faults that it throws.</summary>
    public void Gather(Action argWork)
    {
        try
        {
            argWork();
        }
        catch (ContentException exception)
        {
            Add(exception.Problems);
        }
        catch (SheetException fault)
        {
            Add([new Problem(fault.File, fault.Line, fault.Problem)]);
        }
    }

    /// <summary>Converts items in parallel, keeping their order, and throws the faults of all of them together.</summary>
    public static TResult[] ConvertAll<TItem, TResult>(IReadOnlyList<TItem> argItems, Func<TItem, TResult> argConvert)
    {
        var problems = new Problems();
        var results = new TResult[argItems.Count];
        Parallel.For(0, results.Length, i => problems.Gather(() => results[i] = argConvert(argItems[i])));
        problems.ThrowIfAny();
        return results;
    }

    public void ThrowIfAny()
    {
        if (_found.Count > 0)
        {
            throw new ContentException(Sorted);
        }
    }

    private void Add(IEnumerable<Problem> argProblems)
    {
        lock (_lock)
        {
            _found.AddRange(argProblems);
        }
    }
}
