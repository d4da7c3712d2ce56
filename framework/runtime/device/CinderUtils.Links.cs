namespace CinderCore.Utils;

// Addresses come from content and from services, so only those that can't start a program of their choosing are opened.
public static partial class CinderUtils
{
    private const string PAGES_FOLDER = "Pages";
    private const string DEFAULT_STORE_PAGE = PAGES_FOLDER + "/store.html";

    private static (Uri Address, float At)? _lastOpened;

    static CinderUtils() => Engine.OnShutdown(() => (AppStorePageFormat, _lastOpened) = (DEFAULT_STORE_PAGE, null));

    /// <summary>The address of an application's store page, with {0} for its identifier.</summary>
    public static string AppStorePageFormat { get; set; } = DEFAULT_STORE_PAGE;

    /// <summary>
    /// Opens a web or mail address, or a bundled page such as "Pages/privacy.html", and says whether it could. A bundled
    /// page opens in the loaded language where it has been translated, as "Pages/fr/privacy.html".
    /// </summary>
    public static bool OpenURL(string? argURL)
    {
        if (ResolveAddress(argURL ?? "") is { } address)
        {
            return HandOver(address);
        }

        CinderLog.LogErrorFormat("Refused to open [{0}]: it is not a web address, a mail address or a bundled page.", argURL ?? "");
        return false;
    }

    /// <summary>The address that <see cref="OpenURL"/> would open, or null if it would refuse it.</summary>
    public static Uri? ResolveURL(string? argURL) => ResolveAddress(argURL ?? "");

    /// <summary>The address of the application's store page.</summary>
    public static string AppStorePageURL(string argAppStoreID) => AppStorePageFormat.Replace("{0}", Uri.EscapeDataString(argAppStoreID));

    public static bool OpenAppStorePage(string argAppStoreID) => OpenURL(AppStorePageURL(argAppStoreID));

    public static bool RequestAppStoreReview() => OpenAppStorePage(App.IDENTIFIER);

    /// <inheritdoc cref="CinderAndroidUtils.ComposeEmail"/>
    public static void ComposeEmail(string argEmailActivtyTitle, string argSubject, string argBody, string argAddressToSendTo) =>
        CinderAndroidUtils.ComposeEmail(argEmailActivtyTitle, argSubject, argBody, argAddressToSendTo);

    /// <summary>
    /// Hands an address to the player's browser or mail program, except the one just handed over. The second click of a
    /// double click asks for it again, and would open a second tab or a second message.
    /// </summary>
    internal static bool HandOver(Uri argAddress)
    {
        if (_lastOpened is var (address, at) && address == argAddress && Clock.Time - at < Input.DOUBLE_CLICK_SECONDS)
        {
            return true;
        }

        var isOpen = Engine.Host.Links.Open(argAddress);
        _lastOpened = isOpen ? (argAddress, Clock.Time) : null;
        return isOpen;
    }

    private static Uri? ResolveAddress(string argURL)
    {
        if (!Uri.TryCreate(argURL, UriKind.Absolute, out var address))
        {
            return FindBundledPage(argURL);
        }

        return address.Scheme switch
        {
            "http" or "https" or "mailto" => address,
            "file" => FindBundledPage(address.LocalPath),
            _ => null,
        };
    }

    private static Uri? FindBundledPage(string argPath)
    {
        if (argPath.Contains('\0'))
        {
            return null;
        }

        var content = Path.GetFullPath(App.ContentFolder);
        var pages = Path.Combine(content, PAGES_FOLDER);
        var page = Path.GetFullPath(argPath, content);
        if (!page.StartsWith(pages + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return null;
        }

        var translation = PagesLanguage is { } language ? Path.Combine(pages, language, Path.GetRelativePath(pages, page)) : null;
        return File.Exists(translation) ? new Uri(translation) : File.Exists(page) ? new Uri(page) : null;
    }

    /// <summary>
    /// The code of the loaded language, which names the folder of the pages translated into it. It is the language's
    /// own, since a runtime without cultures writes in the invariant one whatever language is loaded.
    /// </summary>
    private static string? PagesLanguage =>
        CinderLocalizationManager.Instance is { } texts && texts.AreLocalizationValuesLoaded() ? LanguageCodes.Of(texts.LoadedLanguage) : null;
}
