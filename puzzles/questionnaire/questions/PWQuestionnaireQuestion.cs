/*
 * Holds a question's text and accepted answers, and by default judges an answer by looking for an
 * equal one in that list; subclasses override the check to test the index first or match patterns.
 */
namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>An authored question, with every answer that it accepts.</summary>
public abstract class PWQuestionnaireQuestion<AnswerType>(string argQuestionText, AnswerType[] argAnswers) : Asset
{
    private readonly string _questionText = argQuestionText;
    private readonly AnswerType[] _answers = argAnswers;

    public virtual string QuestionText => _questionText;

    public virtual AnswerType[] Answers => _answers;

    public virtual PWQuestionnaireAnswerSubmitResult<AnswerType> IsCorrectAnswer(AnswerType argAnswer) => new(argAnswer, Answers.Contains(argAnswer));
}
