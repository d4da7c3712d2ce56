namespace Foxglove;

/// <summary>One line of the credits: a role, who or what filled it, and where to learn more.</summary>
public readonly record struct FGCreditsInfoEntry(string Title, string Name, string ContactDisplay, string ContactLink, string IconName);
