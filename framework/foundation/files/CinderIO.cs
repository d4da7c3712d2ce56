using System.Text.RegularExpressions;
using static CinderCore.CinderMathConversions;

namespace CinderCore;

/// <summary>Questions about the disk: how much room is left, and which files lie under a folder.</summary>
public static class CinderIO
{
    public static readonly CinderLogCategory CINDER_IO_LOG_CATEGORY = new("CinderIO");

    public delegate void OnDiskSpaceAvailableChecked(DiskSizeUnit argMeasurement, double argAvailableSpace);

    /// <summary>The free bytes of the storage that holds the data folder, on whichever system the host runs.</summary>
    public static double GetAvailableDiskSpaceAndroid() => Engine.Host.Files.FreeBytes(App.DataFolder);

    /// <summary>Answers before it returns. A disk that can't be measured is reported as boundless, so that nobody gives up a save over it.</summary>
    public static void GetAvailableDiskSpace(DiskSizeUnit argMeasurement, OnDiskSpaceAvailableChecked argOnComplete)
    {
        var space = double.MaxValue;
        try
        {
            space = GetAvailableDiskSpaceAndroid();
            space = ConvertDataStorageSize(space, DiskSizeUnit.Byte, argMeasurement);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(CINDER_IO_LOG_CATEGORY, exception.Message);
        }

        argOnComplete(argMeasurement, space);
    }

    public static string[] GetFilesRecursively(string argDirectoryPath, string? argFileRegexPattern) =>
        GetFilesRecursively(argDirectoryPath, string.IsNullOrEmpty(argFileRegexPattern) ? null : new Regex(argFileRegexPattern));

    /// <summary>The full paths in which the filter finds a match: a folder's own files, then those of each subfolder.</summary>
    public static string[] GetFilesRecursively(string argDirectoryPath, Regex? argFileRegex = null)
    {
        if (!Directory.Exists(argDirectoryPath))
        {
            return [];
        }

        using var paths = PooledList<string>.Create();
        CollectFiles(Path.GetFullPath(argDirectoryPath), argFileRegex, paths);
        return [.. paths];
    }

    private static void CollectFiles(string argFolder, Regex? argFilter, List<string> argPaths)
    {
        argPaths.AddRange(Directory.EnumerateFiles(argFolder).Where(path => argFilter?.IsMatch(path) ?? true));
        foreach (var subfolder in Directory.EnumerateDirectories(argFolder))
        {
            CollectFiles(subfolder, argFilter, argPaths);
        }
    }
}
