namespace CinderCore.Utils;

// Addresses come from content and from services, so only those that can't start a program of their choosing are opened.
public static partial class CinderUtils
{
    private const string PAGES_FOLDER = "Pages";
    private const string DEFAULT_STORE_PAGE = PAGES_FOLDER + "/store.html";

    static CinderUtils() => Engine.OnShutdown(() => AppStorePageFormat = DEFAULT_STORE_PAGE);

    /// <summary>The address of an application's store page, with {0} for its identifier.</summary>
    public static string AppStorePageFormat { get; set; } = DEFAULT_STORE_PAGE;

    /// <summary>Opens a web or mail address, or a bundled page such as "Pages/privacy.html", and says whether it could.</summary>
    public static bool OpenURL(string? argURL)
    {
        if (ResolveAddress(argURL ?? "") is { } address)
        {
            return Engine.Host.Links.Open(address);
        }

        CinderLog.LogErrorFormat("Refused to open [{0}]: it is not a web address, a mail address or a bundled page.", argURL ?? "");
        return false;
    }

    public static void OpenAppStorePage(string argAppStoreID) =>
        OpenURL(AppStorePageFormat.Replace("{0}", Uri.EscapeDataString(argAppStoreID)));

    public static void RequestAppStoreReview() => OpenAppStorePage(App.IDENTIFIER);

    /// <inheritdoc cref="CinderAndroidUtils.ComposeEmail"/>
    public static void ComposeEmail(string argEmailActivtyTitle, string argSubject, string argBody, string argAddressToSendTo) =>
        CinderAndroidUtils.ComposeEmail(argEmailActivtyTitle, argSubject, argBody, argAddressToSendTo);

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
        var page = Path.GetFullPath(argPath, content);
        var isBundled = page.StartsWith(Path.Combine(content, PAGES_FOLDER) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isBundled && File.Exists(page) ? new Uri(page) : null;
    }
}
