namespace Kiln;

/// <summary>One pass over a clip's samples, which lie between -1 and 1 with the channels interleaved.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>Fills the start of the buffer and tells how many samples that was: 0 at the end of the clip.</summary>
    int Read(Span<float> argBuffer);
}
