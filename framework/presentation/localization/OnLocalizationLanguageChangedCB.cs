namespace CinderCore;

/// <summary>Told whether a request for another language changed anything.</summary>
public delegate void OnLocalizationLanguageChangedCB(bool argChanged);
