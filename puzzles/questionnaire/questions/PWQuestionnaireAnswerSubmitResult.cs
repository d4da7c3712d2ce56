namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>An answer as it was given, and whether it was right.</summary>
public class PWQuestionnaireAnswerSubmitResult<AnswerType>(AnswerType argAnswer, bool argResult)
{
    private readonly AnswerType _submitedAnswer = argAnswer;
    private readonly bool _result = argResult;

    public AnswerType SubmittedAnswer => _submitedAnswer;

    public bool Result => _result;
}
