namespace CinderCore;

/// <summary>A link-animated label for a screen.</summary>
public class ShimmerUiLabel : ShimmerLabel;
