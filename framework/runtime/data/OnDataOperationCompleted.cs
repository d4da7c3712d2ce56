namespace CinderCore;

/// <summary>Hears how a load or a save went.</summary>
public delegate void OnDataOperationCompleted(bool argSuccess);
