namespace Foxglove;

/// <summary>The game's ways out into the world: its pages and its support mailbox, as the addresses sheet gives them.</summary>
public static class FGUtils
{
    public static string WEBSITE_URL => Addresses.Home;

    public static string PRIVACY_POLICY_URL => Addresses.Privacy;

    public static string TERMS_OF_SERVICE_URL => Addresses.Terms;

    public static string STORE_PAGE_URL => Addresses.Store;

    public static string SUPPORT_EMAIL_ADDRESS => Addresses.Support;

    private static FGAddressSheet Addresses => FGAddressSheet.Read(FGSheetSource.BuiltIn);

    public static void ComposeCustomerServiceEmail() => CinderUtils.ComposeEmail(
        CinderLocalizationManager.Instance![Strings.OpenEmail], "Quibbleworth Support", new FGCustomerServiceProvider().ToString(), SUPPORT_EMAIL_ADDRESS);

    public static void OpenCompanyPrivacyPolicyPage() => CinderUtils.OpenURL(PRIVACY_POLICY_URL);

    public static void OpenCompanyTermsOfServicePage() => CinderUtils.OpenURL(TERMS_OF_SERVICE_URL);
}
