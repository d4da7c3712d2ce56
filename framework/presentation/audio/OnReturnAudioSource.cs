namespace CinderCore;

/// <summary>Takes back a source that a request no longer needs.</summary>
public delegate void OnReturnAudioSource(AudioSource argSource);
