namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>The authored questions from which a questionnaire takes its own.</summary>
public abstract class PWQuestionnaireQuestionCollection<AnswerType, QuestionType> : Asset
    where QuestionType : PWQuestionnaireQuestion<AnswerType>
{
    public QuestionType[] Questions { get; set; } = [];
}
