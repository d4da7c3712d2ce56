namespace Puzzlewright;

/// <summary>A small reusable rule, such as a time limit, that a running puzzle ticks.</summary>
public interface IPWMysterySceneModule : ICinderUpdateable;
