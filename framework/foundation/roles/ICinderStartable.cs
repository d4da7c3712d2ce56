namespace CinderCore;

/// <summary>Work that does nothing until it is started.</summary>
public interface ICinderStartable
{
    /// <returns>The started object, so that creating and starting can be one expression.</returns>
    ICinderStartable DoStart();
}
