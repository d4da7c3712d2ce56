namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>The description of a multiple-choice questionnaire.</summary>
public abstract class PWMultipleChoiceQuestionnaireScene<QuestionType, QuestionCollectionType> : PWQuestionnaireScene<int, QuestionType, QuestionCollectionType>
    where QuestionType : PWMultipleChoiceQuestion
    where QuestionCollectionType : PWQuestionnaireQuestionCollection<int, QuestionType>;
