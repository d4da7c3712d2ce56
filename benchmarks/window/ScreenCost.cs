namespace Quibbleworth.Benchmarks;

/// <summary>
/// The frames of one screen, in milliseconds. A whole frame is the update, the layout, the drawing and the swap.
/// The bytes are all that was allocated in the frames in which no text changed.
/// </summary>
internal sealed record ScreenCost(string Name, double[] Updates, double[] WholeFrames, long UpdateBytes, long DrawingBytes);
