namespace CinderCore.DataPrivacy;

/// <summary>Something that must know at once when the player grants or revokes consent to data collection.</summary>
public interface ICinderDataPrivacyConsentHandler
{
    void OnDataPrivacyConsentGranted();

    void OnDataPrivacyConsentRevoked();
}
