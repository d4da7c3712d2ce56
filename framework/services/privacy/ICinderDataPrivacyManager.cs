namespace CinderCore.DataPrivacy;

/// <summary>The role of the manager that keeps the player's consent to data collection.</summary>
public interface ICinderDataPrivacyManager : ICinderMonoManager;
