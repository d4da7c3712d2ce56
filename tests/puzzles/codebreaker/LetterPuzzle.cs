/*
 * Gives the tests a small concrete puzzle to build, guess at and read back as strings. Drawn lets
 * the puzzle generate its solution from a seed, while Hiding supplies one ready made; both hand a
 * scene to Start, which configures the instance. Guess then fills the row and submits it, and
 * Hidden, Offered and Row spell out the state that results. The nested types mostly just fix the
 * type parameters of the generic bases.
 */
namespace Puzzlewright.Tests;

/// <summary>A code breaker whose codes are letters, so that a test can write rows as words.</summary>
internal sealed class LetterPuzzle
    : PWCodeBreakerSceneInstance<LetterPuzzle.Letter, LetterPuzzle.Pool, LetterPuzzle.Rules, LetterPuzzle.Solution, LetterPuzzle.Offer, LetterPuzzle.Scene>
{
    /// <summary>
    /// One shared object stands for each letter, so the same letter is the same code in pools,
    /// solutions and guesses. A letter outside A to H throws on lookup.
    /// </summary>
    private static readonly Dictionary<char, Letter> LETTERS = "ABCDEFGH".ToDictionary(letter => letter, letter => new Letter { Name = $"{letter}" });

    public string Hidden => Spell(GetSolutionSequence());

    public string Offered => Spell(GetCodeMakerSequenceCodes());

    public string Row => Spell(GetCurrentDecoderSequence().Sequence);

    public static Letter Code(char argLetter) => LETTERS[argLetter];

    public static Letter[] Codes(string argWord) => [.. argWord.Select(Code)];

    /// <summary>
    /// An empty slot is null and is spelt as a dot, so a row of three holding only B in the middle
    /// reads ".B.".
    /// </summary>
    public static string Spell(IEnumerable<Letter?> argCodes) => string.Concat(argCodes.Select(code => code?.Name ?? "."));

    /// <summary>
    /// Both ends of each range are equal, which leaves the seed to decide the codes and their order
    /// but not how many there are.
    /// </summary>
    public static LetterPuzzle Drawn(string argPool, uint argLength, bool argRepeats = false, int argSeed = 1, uint argOffered = 0) => Start(new Scene
    {
        RandomSeed = new() { SeedStyle = CinderRandomSeed.Style.Fixed, FixedSeed = argSeed },
        SolutionConfig = new()
        {
            CodePool = new() { Codes = Codes(argPool) },
            SolutionCodesRange = new(argLength, argLength),
            AllowDuplicatesInSolution = argRepeats,
        },
        CodeMakerSlotsRange = new(argOffered, argOffered),
    });

    /// <summary>
    /// The pool is ABCDE whatever the solution, so E can serve as a wrong letter for ABCD. The
    /// adjustment runs before the puzzle is configured, so its settings count from the first guess.
    /// </summary>
    public static LetterPuzzle Hiding(string argSolution, Action<Solution>? argAdjust = null, bool argRepeats = true, uint argOffered = 5)
    {
        var pool = new Pool { Codes = Codes("ABCDE") };
        var solution = new Solution { InitialSolutionSequence = Codes(argSolution), CodePool = pool };
        argAdjust?.Invoke(solution);
        return Start(new Scene
        {
            RandomSeed = new() { SeedStyle = CinderRandomSeed.Style.Fixed },
            SolutionConfig = new() { CodePool = pool, AllowDuplicatesInSolution = argRepeats },
            SolutionStyle = PWCodeBreakerSequenceStyles.Premade,
            PremadeSolution = solution,
            CodeMakerSlotsRange = new(argOffered, argOffered),
        });
    }

    /// <summary>
    /// Fills from slot 0 and leaves slots beyond the word as they were. The result is null when the
    /// row is not full.
    /// </summary>
    public PWCodeBreakerValidationResult? Guess(string argWord)
    {
        foreach (var (slot, letter) in argWord.Index())
        {
            AddCodeToDecoderSequence(slot, Code(letter));
        }

        return SubmitDecoderSequence();
    }

    public override bool IsPaused() => false;

    /// <summary>
    /// Results are outside what these tests cover, so a test that reaches for them fails loudly.
    /// </summary>
    protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => throw new NotSupportedException();

    private static LetterPuzzle Start(Scene argScene)
    {
        var puzzle = new LetterPuzzle();
        puzzle.Configure(argScene, null);
        return puzzle;
    }

    internal sealed class Letter : PWCodeBreakerCode;

    internal sealed class Pool : PWCodeBreakerCodePool<Letter>;

    internal sealed class Rules : PWCodeBreakerSolutionConfig<Letter, Pool>;

    internal sealed class Solution : PWCodeBreakerSolution<Letter, Pool>;

    internal sealed class Offer : PWCodeMakerSequence<Letter, Pool>;

    internal sealed class Scene : PWCodeBreakerScene<Letter, Pool, Rules, Solution, Offer>
    {
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) =>
            argOnInstanceConfigured(new LetterPuzzle());
    }
}
