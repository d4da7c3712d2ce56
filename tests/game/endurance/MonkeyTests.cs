using System.Globalization;

namespace Foxglove.Tests;

/// <summary>Random play from fixed seeds: a short run for every check, and a long one on request.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNothingAndTheMainMenuCanStillBeReached(int argSeed)
    {
        using var monkey = new Monkey(argSeed);
        monkey.Run(2000);
    }

    /// <summary>One process's share of a long run. tools/monkey starts it, and sums up the reports that it leaves.</summary>
    [Fact(Explicit = true)]
    public void LongRun()
    {
        var actions = Numbers("MONKEY_ACTIONS").Single();
        foreach (var seed in Numbers("MONKEY_SEEDS"))
        {
            using var monkey = new Monkey(seed);
            var failure = Record.Exception(() => monkey.Run(actions));
            File.WriteAllLines(Repository.Artifact($"monkey/{seed}.{(failure is null ? "passed" : "failed")}"), failure is null ? monkey.Reached : [failure.Message]);
        }

        static IEnumerable<int> Numbers(string argVariable) =>
            Environment.GetEnvironmentVariable(argVariable)!.Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture));
    }
}
