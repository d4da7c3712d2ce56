namespace CinderCore.DataStructures;

/// <summary>A pool that can be filled ahead of use and emptied.</summary>
public interface IPool
{
    void Init();

    void Clear();
}
