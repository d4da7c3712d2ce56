namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A running questionnaire. It draws its questions and judges the answers; a subclass shows them and decides when it is over.</summary>
public abstract class PWQuestionnaireSceneInstance<AnswerType, QuestionType, QuestionCollectionType, SceneConfigType>
    : PWTypedMysterySceneInstance<SceneConfigType>
    where QuestionType : PWQuestionnaireQuestion<AnswerType>
    where QuestionCollectionType : PWQuestionnaireQuestionCollection<AnswerType, QuestionType>
    where SceneConfigType : PWQuestionnaireScene<AnswerType, QuestionType, QuestionCollectionType>
{
    protected readonly List<PWQuestionnaireAnswerSubmitResult<AnswerType>> _submittedResults = [];
    protected List<QuestionType> _questions = [];
    protected int _currQuestionIndex = -1;

    /// <summary>Null until the first question is shown.</summary>
    public QuestionType? CurrentQuestion => _questions.GetAtIndexOrDefault(_currQuestionIndex);

    public virtual bool DisplayNextQuestion()
    {
        if (!CanDisplayQuestion())
        {
            return false;
        }

        DisplayQuestion(_questions[++_currQuestionIndex]);
        return true;
    }

    /// <summary>Whether the next question may be shown. It has to refuse when there is none left.</summary>
    public abstract bool CanDisplayQuestion();

    /// <summary>The verdict, or null if the answer was not taken.</summary>
    public virtual PWQuestionnaireAnswerSubmitResult<AnswerType>? SubmitAnswer(AnswerType argAnswer) =>
        CanSubmitAnswer(argAnswer) ? DoSubmitAnswer(argAnswer) : null;

    public virtual bool CanSubmitAnswer(AnswerType argAnswer) => true;

    protected override bool DoConfigure(Action? argOnConfigured)
    {
        var count = (int)Config.NumQuestionsToAsk.GetRandomValue(_rng);
        List<QuestionType> questions = [.. Config.QuestionCollection.Questions];
        if (Config.Style == PWQuestionStyle.Shuffled)
        {
            questions.Shuffle();
        }

        _questions = [.. questions.Take(count)];
        return true;
    }

    protected abstract void DisplayQuestion(QuestionType argQuestion);

    protected virtual PWQuestionnaireAnswerSubmitResult<AnswerType>? DoSubmitAnswer(AnswerType argAnswer)
    {
        var verdict = CurrentQuestion?.IsCorrectAnswer(argAnswer);
        if (verdict is not null)
        {
            _submittedResults.Add(verdict);
        }

        return verdict;
    }
}
