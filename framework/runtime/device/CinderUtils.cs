/*
 * Answers questions about the screen, the device and the keyboard, and saves screenshots. The size
 * answers build on each other: pixels over ScreenDPI give inches, inches the diagonal, and the
 * diagonal decides what counts as a tablet. Questions about the phone are passed on to
 * CinderAndroidUtils.
 */
using System.Globalization;

namespace CinderCore.Utils;

/// <summary>Answers about the device and the application. The other files add texts, links and searches.</summary>
public static partial class CinderUtils
{
    public const int STANDARD_DPI = 160;
    public const float NUM_TABLET_CUTOFF_INCHES = 6.5f;
    public const string SCREENSHOT_NAME = "Screenshot_{0}";

    private static Version? _gameVersion;

    /// <summary>
    /// A screen that reports 0 counts as 160, which keeps the divisions by it finite.
    /// </summary>
    public static float ScreenDPI => Screen.Dpi == 0 ? STANDARD_DPI : Screen.Dpi;

    /// <summary>
    /// Parsed once and kept. A lone "0" becomes 0.0.0, since Version needs at least two numbers.
    /// </summary>
    public static Version GameVersion => _gameVersion ??= ParseVersion(App.Version);

    /// <summary>Reads a version text. One that is no version counts as 1.0.0.</summary>
    public static Version ParseVersion(string? argText) =>
        Version.TryParse(argText == "0" ? "0.0.0" : argText, out var version) ? version : new Version(1, 0, 0);

    public static Vector2 GetScreenDimensionsInInches() => new Vector2(Screen.Width, Screen.Height) / ScreenDPI;

    public static float GetScreenDiagonalSizeInInches() => GetScreenDimensionsInInches().Length();

    /// <summary>
    /// At 160 DPI, 1280 by 960 pixels are 8 by 6 inches, a diagonal of 10, so a tablet if mobile.
    /// At 320 DPI the diagonal is 5, and it is not.
    /// </summary>
    public static bool IsDeviceATablet() => App.Device.IsMobile && GetScreenDiagonalSizeInInches() > NUM_TABLET_CUTOFF_INCHES;

    /// <summary>
    /// Scales by the ratio of densities: 16 made for 160 becomes 32 on a 320 screen. argFromDPI
    /// must not be zero.
    /// </summary>
    public static float ConvertFromDPI(float argValue, int argFromDPI) => ScreenDPI / argFromDPI * argValue;

    public static Rect GetScreenSafeArea() => CinderAndroidUtils.GetSafeAreaRect();

    public static bool IsConnectedToInternet() => App.Device.IsNetworkReachable;

    public static string GetDeviceBrand() => CinderAndroidUtils.GetDeviceBrand();

    public static string GetDeviceManufacturer() => CinderAndroidUtils.GetDeviceManufacturer();

    public static string GetCountryCodeFromTelephony() => CinderAndroidUtils.GetCountryCodeFromTelephony();

    public static string GetCountryCodeFromLocale() => CinderAndroidUtils.GetCountryCodeFromLocale();

    public static bool IsApplicationInstalled(string argAppID) => CinderAndroidUtils.IsApplicationInstalled(argAppID);

    /// <summary>
    /// Passing true also clears the stored link, so the next call gets null unless a new one has
    /// been set.
    /// </summary>
    public static string? GetLaunchData(bool argClearLaunchData) => CinderAndroidUtils.GetIntentData(argClearLaunchData);

    public static void TakeScreenShot() =>
        TakeScreenShot(string.Format(CultureInfo.InvariantCulture, SCREENSHOT_NAME, FormattableString.Invariant($"{Clock.UtcNow:yyyy-MM-dd_HH-mm-ss}")), 1);

    /// <summary>Saves a PNG in the data folder. Whatever in the name a file system might refuse or obey becomes a dash.</summary>
    public static void TakeScreenShot(string argScreenShotName, int argSuperSize)
    {
        const string EXTENSION = ".png";
        // Separators and colons turn into dashes, so "a/b:1" ends as "a-b-1.png" and Path.Combine
        // can't be led out of the data folder.
        var name = string.Concat(argScreenShotName.Select(letter => char.IsLetterOrDigit(letter) || letter is '_' or '.' ? letter : '-'));
        var file = name.EndsWith(EXTENSION, StringComparison.OrdinalIgnoreCase) ? name : name + EXTENSION;
        Engine.Host.Window.SaveScreenshot(Path.Combine(App.DataFolder, file), Math.Max(1, argSuperSize));
    }

    /// <summary>The digit whose key was released in this frame, or -1.</summary>
    public static int GetNumKeyCodeUpToInt()
    {
        for (var digit = 0; digit <= 9; digit++)
        {
            // Counts up from each row's zero key, so the digits must stay consecutive in Key. If
            // several are released at once, the lowest wins.
            if (Input.KeyReleased(Key.Digit0 + digit) || Input.KeyReleased(Key.Keypad0 + digit))
            {
                return digit;
            }
        }

        return -1;
    }

    public static int GetNumKeyCodeToInt(Key argCode) => argCode switch
    {
        >= Key.Digit0 and <= Key.Digit9 => argCode - Key.Digit0,
        >= Key.Keypad0 and <= Key.Keypad9 => argCode - Key.Keypad0,
        _ => -1,
    };
}
