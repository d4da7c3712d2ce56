using System.Text.RegularExpressions;

namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>
/// A question that is answered in writing. Its accepted answers are regular expressions, which mind case and, unless
/// the author anchors them, may match anywhere in the text.
/// </summary>
public class PWWriteInQuestion(string argQuestionText, params string[] argPatterns) : PWQuestionnaireQuestion<string>(argQuestionText, argPatterns)
{
    public override PWQuestionnaireAnswerSubmitResult<string> IsCorrectAnswer(string argAnswer) =>
        new(argAnswer, Answers.Any(pattern => Regex.IsMatch(argAnswer, pattern)));
}
