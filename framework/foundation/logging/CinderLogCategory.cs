using System.Globalization;

namespace CinderCore.Logging;

/// <summary>A named, coloured heading for log messages. Categories nest, and switching one off silences all below it.</summary>
public class CinderLogCategory(
    CinderLogCategory? argParent,
    string argName,
    string argColor,
    bool argEnabled,
    params CinderLogCategory.CategoryOptions[] argOptions)
{
    public const string DEFAULT_LOG_CATEGORY_COLOR = "000000";
    public const string DEFAULT_LOG_CATEGORY_FORMAT = "<color=#{0}>{1}</color>";

    private readonly CinderLogCategory? _parentCategory = argParent;
    private readonly string _categoryName = argName;
    private readonly string _categoryColor = argColor;
    private readonly string _flavoredCategoryName = string.Format(CultureInfo.InvariantCulture, DEFAULT_LOG_CATEGORY_FORMAT, argColor, argName);
    private readonly BitFlag<CategoryOptions> _categoryOptions = new(argOptions);
    private bool _categoryEnabled = argEnabled;

    public CinderLogCategory(string argName, string argColor = DEFAULT_LOG_CATEGORY_COLOR)
        : this(null, argName, argColor, true)
    {
    }

    [Flags]
    public enum CategoryOptions : uint
    {
        None = 0,
        ForceOutput = 2,
        ForceStackTrace = 4,
    }

    public CinderLogCategory? GetParentCategory() => _parentCategory;

    public string GetCategoryName() => _categoryName;

    public string GetCategoryColor() => _categoryColor;

    public string GetFlavoredCategoryName() => _flavoredCategoryName;

    public bool IsCategoryEnabled() => _categoryEnabled;

    public void SetCategoryEnabled(bool argEnabled) => _categoryEnabled = argEnabled;

    public bool IsOptionOn(CategoryOptions argOption) => _categoryOptions.IsOn(argOption);
}
