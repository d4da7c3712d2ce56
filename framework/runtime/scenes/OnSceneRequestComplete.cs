namespace CinderCore;

/// <summary>Hears once that a scene has been loaded or unloaded.</summary>
public delegate void OnSceneRequestComplete(CinderSceneRequest argRequest);
