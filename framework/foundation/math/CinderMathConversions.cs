/*
 * Scales a storage size between units through a table of powers of 1024.
 */
namespace CinderCore;

/// <summary>Converts between units of storage.</summary>
public static class CinderMathConversions
{
    public const double DATA_STORAGE_CONVERSION_FACTOR = 1024d;

    private static readonly double[] DATA_STORAGE_CONVERSION_FACTORS =
        [.. Enum.GetValues<DiskSizeUnit>().Select(unit => Math.Pow(DATA_STORAGE_CONVERSION_FACTOR, (int)unit))];

    /// <summary>
    /// Values must run from 0 without gaps, because each is both an exponent and a table index.
    /// </summary>
    public enum DiskSizeUnit
    {
        Byte = 0,
        Kilobyte = 1,
        Megabyte = 2,
        Gigabyte = 3,
    }

    /// <summary>
    /// 2 Megabyte to Kilobyte gives 1048576 / 1024 * 2 = 2048.
    /// </summary>
    public static double ConvertDataStorageSize(double argValue, DiskSizeUnit argFrom, DiskSizeUnit argTo) =>
        DATA_STORAGE_CONVERSION_FACTORS[(int)argFrom] / DATA_STORAGE_CONVERSION_FACTORS[(int)argTo] * argValue;
}
