namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>The order in which a questionnaire asks its questions.</summary>
public enum PWQuestionStyle
{
    InOrder,
    Shuffled,
}
