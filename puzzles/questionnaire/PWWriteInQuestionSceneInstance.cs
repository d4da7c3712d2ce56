namespace Puzzlewright.MysteryScenes.Questionnaire;

/// <summary>A running write-in questionnaire.</summary>
public abstract class PWWriteInQuestionSceneInstance<SceneConfigType>
    : PWQuestionnaireSceneInstance<string, PWWriteInQuestion, PWWriteInQuestionCollection, SceneConfigType>
    where SceneConfigType : PWQuestionnaireScene<string, PWWriteInQuestion, PWWriteInQuestionCollection>;
