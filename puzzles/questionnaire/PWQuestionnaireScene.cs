namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>The description of a questionnaire: which questions, how many of them, and in what order.</summary>
public abstract class PWQuestionnaireScene<AnswerType, QuestionType, QuestionCollectionType> : PWMysteryScene
    where QuestionType : PWQuestionnaireQuestion<AnswerType>
    where QuestionCollectionType : PWQuestionnaireQuestionCollection<AnswerType, QuestionType>
{
    public PWQuestionStyle Style { get; set; }

    public required QuestionCollectionType QuestionCollection { get; set; }

    public PWUIntMinMax NumQuestionsToAsk { get; set; } = new(1, 1);
}
