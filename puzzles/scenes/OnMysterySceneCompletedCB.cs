namespace Puzzlewright;

/// <summary>Receives the result of a puzzle, once.</summary>
public delegate void OnMysterySceneCompletedCB(IPWMysterySceneResult argResult);
