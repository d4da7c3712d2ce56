using CinderCore.RigAnims;

namespace Puzzlewright;

/// <summary>A character who stands in a puzzle's scene: a name, a rig, and the place that their speech bubble points at.</summary>
public class PWCharacter(string argCharacterName, CinderRigSkeletonController argSkeletonController, Transform argSpeechBubbleMarker) : Component
{
    public string CharacterName { get; } = argCharacterName;

    public CinderRigSkeletonController SkeletonController { get; } = argSkeletonController;

    public Transform SpeechBubbleMarker { get; } = argSpeechBubbleMarker;
}
