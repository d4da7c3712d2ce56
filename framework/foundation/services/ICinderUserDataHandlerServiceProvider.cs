namespace CinderCore.Common;

/// <summary>An adapter to an outside service that handles the player's data, and so follows their consent.</summary>
public interface ICinderUserDataHandlerServiceProvider<MaskType> : ICinderServiceProvider<MaskType>, ICinderDataPrivacyConsentHandler;
