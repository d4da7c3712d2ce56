/*
 * Builds the support text from categories of entries that hold delegates, not values. The
 * constructor calls CreateCategories, whose additions pass through InsertItem, and ToString later
 * walks the categories in the order in which they were added. The device and session values are
 * read only in that walk, so a second call of ToString can give different text.
 */
using System.Collections.ObjectModel;
using System.Text;

namespace CinderCore;

/// <summary>The plain-text report on device, build and player that goes into a mail to support. A game adds categories of its own.</summary>
public abstract class CinderCustomerServiceDataProvider : Collection<CinderCustomerServiceDataCategory>
{
    private const string RULE = "----------";

    /// <summary>
    /// This virtual call runs before the body of a derived constructor, though after its field
    /// initializers. Overrides of CreateCategories and GetDataManager must therefore not rely on
    /// anything that such a body sets.
    /// </summary>
    protected CinderCustomerServiceDataProvider() => CreateCategories();

    public override string ToString()
    {
        var report = new StringBuilder();
        foreach (var category in this)
        {
            report.AppendLine(RULE).AppendLine(category.ID).AppendLine(RULE);
            // Here the delegates run. One that returns null still gets its line, with nothing
            // after the sign, as in "Country=".
            category.ForEach(entry => report.AppendLine(entry.ToString()));
        }

        return report.ToString();
    }

    protected abstract ICinderDataManager? GetDataManager();

    protected virtual void CreateCategories()
    {
        Add(new("Hardware")
        {
            { "Device Model", () => App.Device.Model },
            { "Device Name", () => App.Device.Name },
            { "Device Brand", CinderUtils.GetDeviceBrand },
            { "Device Manufacturer", CinderUtils.GetDeviceManufacturer },
            { "Screen Resolution", () => $"{Screen.Width}x{Screen.Height}" },
            { "Screen DPI", () => CinderUtils.ScreenDPI },
            { "Screen Diagonal", () => CinderUtils.GetScreenDiagonalSizeInInches() },
            { "System Memory", () => App.Device.MemoryMegabytes },
            { "Processor", () => App.Device.Processor },
            { "Graphics Device Name", () => App.Device.GraphicsDevice },
            { "Graphics Device Type", () => App.Device.GraphicsInterface },
            { "Graphics Device Memory", () => App.Device.GraphicsMemoryMegabytes },
        });
        Add(new("Software")
        {
            { "Operating System", () => App.Device.OperatingSystem },
            { "Operating System (SDK)", () => CinderAndroidUtils.GetDeviceSDKVersion() },
            { "Don't Keep Activities", () => CinderAndroidUtils.IsDontKeepActivitiesOn() },
        });
        Add(new("Game Info")
        {
            { "Game Name", () => App.NAME },
            { "Game Version", () => CinderUtils.GameVersion },
        });
        // The data manager is asked for once, during construction. If it is null then, this report
        // has no "User Info" for good; otherwise the entries keep the manager and read its session
        // data on writing.
        if (GetDataManager() is { } data)
        {
            Add(new("User Info")
            {
                { "Install Date", () => data.SessionData.FirstLaunchDate.ToString("D", DeviceLanguage.Culture) },
                { "Install Version", () => data.SessionData.FirstLaunchVersionString },
                { "Last Launch Date", () => data.SessionData.LastLaunchDate.ToString("D", DeviceLanguage.Culture) },
                { "Session Launch Date", () => data.SessionData.SessionLaunchDate.ToString("D", DeviceLanguage.Culture) },
                { "Is New User", () => data.SessionData.IsNewUser },
                { "Country", CinderUtils.GetCountryCodeFromLocale },
            });
        }
    }

    protected override void InsertItem(int argIndex, CinderCustomerServiceDataCategory? argCategory)
    {
        // Add and Insert both end here, so a null category is dropped and ToString never meets one
        // that came in that way.
        if (argCategory is not null)
        {
            base.InsertItem(argIndex, argCategory);
        }
    }
}
