namespace Puzzlewright;

/// <summary>An authored range from which a puzzle draws one of its settings.</summary>
public interface IPWMinMax<T>
{
    T Minimum { get; set; }

    T Maximum { get; set; }

    /// <summary>Draws from the engine's chance. Whole-number ranges leave their maximum out.</summary>
    T GetRandomValue();

    /// <summary>Draws from the given source, both ends included.</summary>
    T GetRandomValue(ICinderRNG argRNG);
}
