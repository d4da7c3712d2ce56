namespace Foxglove.Tests;

/// <summary>
/// A careful player with no tricks: each guess is picked at random from those that agree with every answer so far.
/// Tools are known by their place in the locker.
/// </summary>
public sealed class Deduction(int argLength, int argTools, bool argRepeats, int argSeed = 1, int? argGivenFirst = null)
{
    private readonly Random _chance = new(argSeed);
    private readonly List<(int[] Guess, int InPlace, int Elsewhere)> _answers = [];

    /// <summary>Plays a puzzle by its rules alone, without screens or perks, and counts the moves that it took to win.</summary>
    public static int MovesToSolve(FGCodeBreakerScene argPuzzle, int argSeed)
    {
        var tools = argPuzzle.SolutionConfig.CodePool.Codes;
        var solution = new FGCodeBreakerSolution();
        solution.Initialize(argPuzzle.SolutionConfig, new CinderSystemRNG(argSeed));
        var player = new Deduction(solution.Capactiy, tools.Length, solution.AllowDuplicatesInSolution, argSeed: ~argSeed * 7919);
        for (var moves = 1; ; moves++)
        {
            var guess = player.NextGuess();
            var answer = solution.ValidateAttempt(new(new FGCodeMakerSequence { Sequence = Array.ConvertAll(guess, tool => tools[tool]) }));
            if (answer.IsSequenceCorrect)
            {
                return moves;
            }

            player.Learn(guess, answer.NumCorrectPositions, answer.NumWrongPosition);
        }
    }

    public void Learn(int[] argGuess, int argInPlace, int argElsewhere) => _answers.Add((argGuess, argInPlace, argElsewhere));

    // The two counters add up to the guessed tools that occur at all, so the tools can be chosen before their order.
    public int[] NextGuess()
    {
        var guess = new int[argLength];
        return Enumerable.Range(1, (1 << argTools) - 1)
            .Select(bits => Enumerable.Range(0, argTools).Where(tool => (bits >> tool & 1) == 1).ToArray())
            .Where(tools => argRepeats ? tools.Length <= argLength : tools.Length == argLength)
            .Where(tools => _answers.TrueForAll(answer => answer.Guess.Count(tools.Contains) == answer.InPlace + answer.Elsewhere))
            .OrderBy(_ => _chance.Next())
            .Any(tools => TryArrange(tools, guess, 0))
            ? guess
            : throw new InvalidOperationException("No row agrees with all the answers.");
    }

    private bool TryArrange(int[] argTools, int[] argGuess, int argFilled)
    {
        var (placed, free) = (argGuess[..argFilled], argLength - argFilled);
        var canStillAgree = argTools.Except(placed).Count() <= free && _answers.TrueForAll(answer =>
            answer.InPlace - placed.Where((tool, slot) => tool == answer.Guess[slot]).Count() is var missing && missing >= 0 && missing <= free);
        if (!canStillAgree || free == 0)
        {
            return canStillAgree;
        }

        foreach (var tool in argTools.Where(tool => argFilled > 0 || (argGivenFirst ?? tool) == tool).OrderBy(_ => _chance.Next()))
        {
            argGuess[argFilled] = tool;
            if (TryArrange(argTools, argGuess, argFilled + 1))
            {
                return true;
            }
        }

        return false;
    }
}
