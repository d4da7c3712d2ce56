namespace CinderCore;

/// <summary>Hears that a configuration source has new values.</summary>
public delegate void OnConfigDataFetched();
