namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>The description of a write-in questionnaire.</summary>
public abstract class PWWriteInQuestionScene<QuestionType, QuestionCollectionType> : PWQuestionnaireScene<string, QuestionType, QuestionCollectionType>
    where QuestionType : PWWriteInQuestion
    where QuestionCollectionType : PWQuestionnaireQuestionCollection<string, QuestionType>;
