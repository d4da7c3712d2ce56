namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A collection of write-in questions.</summary>
public class PWWriteInQuestionCollection : PWQuestionnaireQuestionCollection<string, PWWriteInQuestion>;
