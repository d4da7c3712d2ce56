namespace Puzzlewright;

/// <summary>A running puzzle that can start over without being created again.</summary>
public interface IPWResettableScene
{
    void ResetMysteryScene();
}
