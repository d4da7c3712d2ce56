/*
 * Plays question puzzles from their scene to their outcome and checks what is asked, what is
 * refused and what counts as right. SceneRun creates each scene, whose
 * DoCreateMysterySceneInstance hands over a Quiz or a Riddle; a test then calls
 * DisplayNextQuestion before SubmitAnswer, since an answer needs a current question. The
 * overridden DoSubmitAnswer of either class ends the puzzle, which SceneRun records as its
 * Outcome. The shuffle test also depends on the clock of the host, which must therefore outlive
 * every scene the test makes.
 */
using Puzzlewright.MysteryScenes.Questionnaire;

namespace Puzzlewright.Tests;

/// <summary>Which questions are asked and which answers accepted.</summary>
public sealed class QuestionnaireTests : IDisposable
{
    /// <summary>
    /// Three options, so the answers that exist are the indices 0 to 2.
    /// </summary>
    private static readonly string[] SUSPECTS = ["The cook", "The guest", "The maid"];

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second question lists 0, 2, 3 and -1 as accepted, but 3 and -1 point at no option and so
    /// still fail. In the third case the second answer is right, yet the wrong first one fails the
    /// whole quiz.
    /// </summary>
    [Theory]
    [InlineData(1, 0, PWMysterySceneOutcome.Succeeded)]
    [InlineData(1, 2, PWMysterySceneOutcome.Succeeded)]
    [InlineData(0, 2, PWMysterySceneOutcome.Failed)]
    [InlineData(1, 3, PWMysterySceneOutcome.Failed)]
    [InlineData(1, -1, PWMysterySceneOutcome.Failed)]
    public void AMultipleChoiceQuizTakesAnyAcceptedAnswerThatIsAnOption(int argFirst, int argSecond, PWMysterySceneOutcome argOutcome)
    {
        var run = new SceneRun<Quiz>(new QuizScene
        {
            QuestionCollection = new() { Questions = [new("Who lied?", SUSPECTS, 1), new("Who has a key?", SUSPECTS, 0, 2, 3, -1)] },
            NumQuestionsToAsk = new(2, 2),
        });
        // With no question shown, an answer gives null and is not recorded. Were it recorded, the
        // first real answer would be the second of two and would end the quiz too early for the
        // null outcome checked below.
        Assert.Null(run.Puzzle.CurrentQuestion);
        Assert.Null(run.Puzzle.SubmitAnswer(1));

        run.Puzzle.DisplayNextQuestion();
        Assert.Equal(argFirst, run.Puzzle.SubmitAnswer(argFirst)!.SubmittedAnswer);
        Assert.Null(run.Outcome);
        run.Puzzle.DisplayNextQuestion();
        run.Puzzle.SubmitAnswer(argSecond);

        Assert.False(run.Puzzle.DisplayNextQuestion());
        Assert.Equal(["Who lied?", "Who has a key?"], run.Puzzle.Shown);
        Assert.Equal(argOutcome, run.Outcome);
    }

    /// <summary>
    /// A pattern without anchors finds "larder" inside a sentence, while "^pantry$" must cover the
    /// whole answer, so "the pantry" fails. "LARDER" fails because case counts and the brackets
    /// allow for the first letter only. The empty answer is refused by CanSubmitAnswer, which
    /// leaves the outcome null.
    /// </summary>
    [Theory]
    [InlineData("in the larder, I think", PWMysterySceneOutcome.Succeeded)]
    [InlineData("pantry", PWMysterySceneOutcome.Succeeded)]
    [InlineData("the pantry", PWMysterySceneOutcome.Failed)]
    [InlineData("LARDER", PWMysterySceneOutcome.Failed)]
    [InlineData("", null)]
    public void AWrittenAnswerMayMatchAnywhereUnlessItsPatternIsAnchored(string argAnswer, PWMysterySceneOutcome? argOutcome)
    {
        var run = new SceneRun<Riddle>(new RiddleScene { QuestionCollection = new() { Questions = [new("Where?", "[Ll]arder", "^pantry$")] } });

        run.Puzzle.DisplayNextQuestion();
        run.Puzzle.SubmitAnswer(argAnswer);

        Assert.Equal(argOutcome, run.Outcome);
    }

    [Fact]
    public void TheSeedDecidesHowManyQuestionsAreAskedAndTheClockTheirShuffle()
    {
        // One letter for each question lets the order asked be read as a string such as "ABCD". No
        // accepted answers are given because nothing is submitted.
        var collection = new PWMultipleChoiceQuestionCollection { Questions = [.. "ABCD".Select(letter => new PWMultipleChoiceQuestion($"{letter}", SUSPECTS))] };
        var seeds = Enumerable.Range(0, 12).ToList();

        var inOrder = seeds.Select(seed => Asked(PWQuestionStyle.InOrder, seed)).ToList();
        // The range of 3 to 5 reaches past the four questions, so the lengths that come out are 3
        // and 4. Twelve seeds are enough for both to turn up.
        Assert.Equal(["ABC", "ABCD"], inOrder.Distinct().Order());

        // Within one second every seed shuffles alike, and asks as many questions as in order.
        var withinASecond = seeds.Select(seed => Asked(PWQuestionStyle.Shuffled, seed)).ToList();
        Assert.Equal(inOrder.Select(asked => asked.Length), withinASecond.Select(asked => asked.Length));
        // A quiz of three must be the first three of the quiz of four, which shows that the seed
        // changes the length and not the order.
        Assert.All(withinASecond, asked => Assert.StartsWith(asked, withinASecond.MaxBy(longest => longest.Length)));

        // One seed, a second apart each time: the order changes, and is made before the last questions are dropped.
        var fewer = seeds[inOrder.IndexOf("ABC")];
        var secondBySecond = seeds.Select(_ => Asked(PWQuestionStyle.Shuffled, fewer, argSecondsLater: 1)).ToList();
        Assert.True(secondBySecond.Distinct().Count() > 1);
        Assert.Contains(secondBySecond, asked => asked.Contains('D'));

        // Moves the clock first and creates the scene afterwards, because the shuffle follows the
        // time at which the scene is created. It then shows questions until none is left, without
        // answering, and joins their texts.
        string Asked(PWQuestionStyle argStyle, int argSeed, int argSecondsLater = 0)
        {
            _host.Advance(argSecondsLater);
            var quiz = new SceneRun<Quiz>(new QuizScene
            {
                QuestionCollection = collection,
                Style = argStyle,
                NumQuestionsToAsk = new(3, 5),
                RandomSeed = new() { SeedStyle = CinderRandomSeed.Style.Fixed, FixedSeed = argSeed },
            }).Puzzle;
            while (quiz.CanDisplayQuestion())
            {
                quiz.DisplayNextQuestion();
            }

            return string.Concat(quiz.Shown);
        }
    }

    private sealed class QuizScene : PWMultipleChoiceQuestionnaireScene<PWMultipleChoiceQuestion, PWMultipleChoiceQuestionCollection>
    {
        /// <summary>
        /// Calls back at once, so with the instant loader SceneRun has its Puzzle by the time its
        /// constructor returns.
        /// </summary>
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(new Quiz());
    }

    private sealed class Quiz : PWMultipleChoiceQuestionnaireSceneInstance<QuizScene>
    {
        public List<string> Shown { get; } = [];

        public override bool IsPaused() => false;

        /// <summary>
        /// True while a question follows the current one: with two questions, index 0 gives 1 &lt;
        /// 2 and index 1 gives 2 &lt; 2, which stops the quiz.
        /// </summary>
        public override bool CanDisplayQuestion() => _currQuestionIndex + 1 < _questions.Count;

        protected override void DisplayQuestion(PWMultipleChoiceQuestion argQuestion) => Shown.Add(argQuestion.QuestionText);

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        /// <summary>
        /// The base call must come first, as it judges the answer and adds it to _submittedResults.
        /// The quiz ends when there are as many results as questions, so an early mistake shows in
        /// the outcome only after the last answer.
        /// </summary>
        protected override PWQuestionnaireAnswerSubmitResult<int>? DoSubmitAnswer(int argAnswer)
        {
            var verdict = base.DoSubmitAnswer(argAnswer);
            if (_submittedResults.Count == _questions.Count)
            {
                OnMysterySceneCompleted(_submittedResults.All(given => given.Result) ? PWMysterySceneOutcome.Succeeded : PWMysterySceneOutcome.Failed);
            }

            return verdict;
        }
    }

    private sealed class RiddleScene : PWWriteInQuestionScene<PWWriteInQuestion, PWWriteInQuestionCollection>
    {
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(new Riddle());
    }

    private sealed class Riddle : PWWriteInQuestionSceneInstance<RiddleScene>
    {
        /// <summary>
        /// Set when the question is displayed, so that the riddle is asked once.
        /// </summary>
        private bool _isShown;

        public override bool IsPaused() => false;

        public override bool CanDisplayQuestion() => !_isShown;

        public override bool CanSubmitAnswer(string argAnswer) => argAnswer.Length > 0;

        protected override void DisplayQuestion(PWWriteInQuestion argQuestion) => _isShown = true;

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        /// <summary>
        /// One answer settles the riddle, right or wrong. Empty answers do not get this far.
        /// </summary>
        protected override PWQuestionnaireAnswerSubmitResult<string>? DoSubmitAnswer(string argAnswer)
        {
            var verdict = base.DoSubmitAnswer(argAnswer)!;
            OnMysterySceneCompleted(verdict.Result ? PWMysterySceneOutcome.Succeeded : PWMysterySceneOutcome.Failed);
            return verdict;
        }
    }
}
