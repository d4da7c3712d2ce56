namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A running multiple-choice questionnaire.</summary>
public abstract class PWMultipleChoiceQuestionnaireSceneInstance<SceneConfigType>
    : PWQuestionnaireSceneInstance<int, PWMultipleChoiceQuestion, PWMultipleChoiceQuestionCollection, SceneConfigType>
    where SceneConfigType : PWQuestionnaireScene<int, PWMultipleChoiceQuestion, PWMultipleChoiceQuestionCollection>;
