namespace CinderCore;

/// <summary>Told at the end of an atlas's load whether the atlas is now registered.</summary>
public delegate void OnAssetBundleAtlasLoad(bool argIsRegistered);
