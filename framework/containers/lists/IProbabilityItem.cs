namespace CinderCore.DataStructures;

/// <summary>Something that is drawn at random in proportion to its weight.</summary>
public interface IProbabilityItem
{
    int Weight { get; }
}
