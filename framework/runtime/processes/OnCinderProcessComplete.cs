namespace CinderCore;

/// <summary>Hears once that a process has finished.</summary>
public delegate void OnCinderProcessComplete(ICinderProcess argCompletedProcess);
