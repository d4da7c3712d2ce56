using System.Diagnostics.CodeAnalysis;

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

    /// <summary>Says in a popup where the message to the mailbox was saved, since no mail program would open it.</summary>
    internal static void TellOfUnsentMail(string argRecipient, string? argFile)
    {
        var body = CinderLocalizationManager.Instance![argFile is null ? Strings.MailNotSaved : Strings.MailSaved];
        FGUIManager.Instance.ShowNotice(Strings.OpenEmail, CinderPlayerFormat.Format(body, argRecipient, Breakable(argFile)), null);
    }

    public static void OpenCompanyPrivacyPolicyPage() => OpenPage(PRIVACY_POLICY_URL);

    public static void OpenCompanyTermsOfServicePage() => OpenPage(TERMS_OF_SERVICE_URL);

    /// <summary>Opens a page in the player's browser, or says in a popup that it could not, and where the page is.</summary>
    public static void OpenPage(string argURL)
    {
        if (!CinderUtils.OpenURL(argURL))
        {
            TellOfUnopenedPage(argURL);
        }
    }

    /// <summary>
    /// Says in a popup that a page could not be opened, with its address for the player to open it themselves, and calls
    /// back once the popup has gone.
    /// </summary>
    internal static void TellOfUnopenedPage(string argURL, Action? argOnRead = null)
    {
        var address = CinderUtils.ResolveURL(argURL) is { } resolved ? resolved.IsFile ? resolved.LocalPath : resolved.AbsoluteUri : argURL;
        var body = CinderPlayerFormat.Format(CinderLocalizationManager.Instance![Strings.PageNotOpenedBody], Breakable(address));
        FGUIManager.Instance.ShowNotice(Strings.PageNotOpenedTitle, body, argOnRead);
    }

    /// <summary>
    /// A path or an address, with a break offered after each of its separators but a leading one, since it has no spaces
    /// and a long one could never be wrapped otherwise.
    /// </summary>
    [return: NotNullIfNotNull(nameof(argPath))]
    internal static string? Breakable(string? argPath)
    {
        var separator = $"{Path.DirectorySeparatorChar}";
        return argPath is { Length: > 0 }
            ? argPath[..1] + argPath[1..].Replace(separator, $"{separator}\u200B", StringComparison.Ordinal).Replace("/\u200B/\u200B", "//", StringComparison.Ordinal)
            : argPath;
    }
}
