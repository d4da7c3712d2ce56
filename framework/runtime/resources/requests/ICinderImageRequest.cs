namespace CinderCore;

/// <summary>What a request may add about the texture that it downloads. Without it, the texture can only be drawn.</summary>
public interface ICinderImageRequest
{
    bool ReadWriteEnabled { get; }
}
