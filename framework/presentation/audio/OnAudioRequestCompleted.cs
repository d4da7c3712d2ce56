namespace CinderCore;

/// <summary>Told when a request has played to its end, or when one of its fades has.</summary>
public delegate void OnAudioRequestCompleted(CinderAudioRequest argRequest);
