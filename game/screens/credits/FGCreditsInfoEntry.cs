namespace Foxglove;

/// <summary>
/// One line of the credits: a role, who or what filled it, and where to learn more. The role is a string key; the names
/// read the same in every language, and the button says an address or translated words.
/// </summary>
public readonly record struct FGCreditsInfoEntry(string Title, IReadOnlyList<string> Names, CinderLocalizationParams ContactDisplay, string ContactLink, string IconName);
