namespace CinderCore;

/// <summary>What a request may add about the sound that it downloads. Without it, the sound is read as Ogg Vorbis.</summary>
public interface ICinderAudioClipRequest
{
    AudioEncoding ClipType { get; }
}
