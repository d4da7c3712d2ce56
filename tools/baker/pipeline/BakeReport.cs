namespace Quibbleworth.Baker;

/// <summary>What a run did: which of its outputs it had to bake again, and what it found wrong.</summary>
public sealed record BakeReport(int OutputCount, IReadOnlyList<string> Baked, IReadOnlyList<Problem> Problems);
