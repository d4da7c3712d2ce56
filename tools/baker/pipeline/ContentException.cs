namespace Quibbleworth.Baker;

/// <summary>Stops one recipe because of faults in its sources. The other recipes go on.</summary>
public sealed class ContentException(IReadOnlyList<Problem> argProblems) : Exception(string.Join('\n', argProblems))
{
    public IReadOnlyList<Problem> Problems => argProblems;
}
