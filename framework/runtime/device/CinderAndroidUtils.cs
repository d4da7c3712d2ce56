namespace CinderCore.Utils;

/// <summary>
/// What the framework asks of a phone, answered by the host. Where a desktop has no counterpart, a question gets the
/// answer that makes no trouble and a request does nothing. None of them throws.
/// </summary>
public static class CinderAndroidUtils
{
    public const string ANDROID_PACKAGE_NAME = "com.quillmoth.cindercoreandroid";

    /// <summary>Seconds in the background after which a phone may end the application.</summary>
    public const int DEFAULT_APP_KILL_TIME = 600;

    private const int LOW_RAM_MEGABYTES = 1024;

    /// <summary>A phone puts the game behind the others. A desktop window stays as the player left it: only they minimise it.</summary>
    public static void MoveAndroidAppToBack()
    {
    }

    /// <summary>Opens a draft from plain texts. With no mail program, saves the message and tells the player where.</summary>
    public static void ComposeEmail(string argEmailActivtyTitle, string argSubject, string argBody, string argAddressToSendTo)
    {
        var draft = new MailDraft(argAddressToSendTo, argSubject, argBody);
        if (draft.Open())
        {
            return;
        }

        var file = draft.SaveInstead();
        if (UnsentMailNotices.Tell is { } tell)
        {
            tell(argAddressToSendTo, file);
        }
        else
        {
            // In no language at all: where the message is, and whom it is for.
            Engine.Host.Window.ShowMessage(argEmailActivtyTitle, file is null ? argAddressToSendTo : $"{file}\n\n{argAddressToSendTo}");
        }
    }

    public static string? GetIntentData(bool argClearOnFetch)
    {
        var link = App.LaunchLink;
        if (argClearOnFetch)
        {
            App.LaunchLink = null;
        }

        return link;
    }

    public static Rect GetSafeAreaRect() => Screen.SafeArea;

    public static string GetDeviceBrand() => App.Device.Brand;

    public static string GetDeviceManufacturer() => App.Device.Manufacturer;

    public static string GetAndroidFileDirectory() => App.DataFolder;

    public static string GetCountryCodeFromLocale() => App.Device.Region;

    public static string GetCountryCodeFromTelephony() => App.Device.Region;

    public static bool IsLowRAMDevice() => App.Device.MemoryMegabytes is > 0 and <= LOW_RAM_MEGABYTES;

    public static bool IsApplicationInstalled(string argAppID) => argAppID == App.IDENTIFIER;

    public static bool HasPermission(string argPermissionToCheck) => true;

    public static bool CanAskForPermission(string argPermissionToCheck) => false;

    public static int GetDeviceSDKVersion() => 0;

    public static int GetTargetSDKVersion() => 0;

    public static string GetAndroidID() => "";

    public static bool IsDontKeepActivitiesOn() => false;

    public static bool HasSoftNavigationBar() => false;

    public static bool DoesSupportImmersiveMode() => false;

    public static void CreateAndroidAppKiller(int argNumKillSeconds)
    {
    }

    public static void ShowAppSettingsPage()
    {
    }

    public static void ShowAppNotificationSettingsPage()
    {
    }

    public static void ShowDeveloperOptionsScreen()
    {
    }
}
