namespace CinderCore;

/// <summary>The loaded sprite atlases, by tag.</summary>
public interface ICinderSpriteAtlasManager : ICinderMonoManager, IDictionary<string, CinderSpriteAtlasWrapper>
{
    /// <summary>Raised with the tag and the atlas after every registration.</summary>
    CinderEvent<string, CinderSpriteAtlasWrapper> OnAtlasRegistered { get; set; }
}
