namespace CinderCore;

/// <summary>Hears that a load has ended, with null if it failed.</summary>
public delegate void OnResourceLoadComplete(ICinderResource? argResource);
