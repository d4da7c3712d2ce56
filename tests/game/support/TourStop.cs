namespace Foxglove.Tests;

/// <summary>A screen that the tour has come to. A variant is much like another stop, in other words or colours.</summary>
public readonly record struct TourStop(string Name, bool IsVariant);
