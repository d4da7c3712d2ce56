namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A question that is answered with the index of one of its options.</summary>
public class PWMultipleChoiceQuestion(string argQuestionText, string[] argOptions, params int[] argAnswers)
    : PWQuestionnaireQuestion<int>(argQuestionText, argAnswers)
{
    public string[] Options { get; } = argOptions;

    public override PWQuestionnaireAnswerSubmitResult<int> IsCorrectAnswer(int argAnswer) =>
        Options.IsIndexValid(argAnswer) ? base.IsCorrectAnswer(argAnswer) : new(argAnswer, false);
}
