namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A collection of multiple-choice questions.</summary>
public class PWMultipleChoiceQuestionCollection : PWQuestionnaireQuestionCollection<int, PWMultipleChoiceQuestion>;
