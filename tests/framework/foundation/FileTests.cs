/*
 * Checks the recursive file listing and the free space query of CinderIO. The listing runs against
 * real files in a temporary folder, while the space query goes through a HeadlessHost whose file
 * system is an EmptyDisk, so the test dictates either a number of free bytes or a failure. The
 * last test asks the real DiskFileSystem instead.
 */
using static CinderCore.CinderMathConversions;

namespace CinderCore.Tests;

/// <summary>Listing folders and measuring free space.</summary>
public sealed class FileTests
{
    /// <summary>
    /// The third pattern has to be matched against the path and not just the file name, since
    /// neither b.png nor a.txt contains "notes".
    /// </summary>
    [Theory]
    [InlineData("", "z.txt notes/b.png notes/old/a.txt")]
    [InlineData(@"\.txt$", "z.txt notes/old/a.txt")]
    [InlineData("notes", "notes/b.png notes/old/a.txt")]
    public void AFoldersOwnFilesAreListedBeforeItsSubfolders(string argPattern, string argListed)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["notes/old"]);
        // The files are created in the reverse of the expected order, so a listing that merely
        // followed creation order would fail.
        Array.ForEach(["notes/old/a.txt", "notes/b.png", "z.txt"], name => File.WriteAllText(folder[name], ""));

        Assert.Equal(argListed.Split(' ').Select(name => Path.GetFullPath(folder[name])), CinderIO.GetFilesRecursively(folder.Path, argPattern));
        Assert.Empty(CinderIO.GetFilesRecursively(folder["missing"], argPattern));
    }

    /// <summary>
    /// 5242880 / 1048576 gives 5 megabytes. For null the disk throws, and the caller still gets one
    /// report, of double.MaxValue, beside a logged error.
    /// </summary>
    [Theory]
    [InlineData(5242880, 5)]
    [InlineData(null, double.MaxValue)]
    public void FreeSpaceIsReportedInTheUnitAskedForOrAsBoundless(int? argFreeBytes, double argMegabytes)
    {
        using var host = new HeadlessHost(argFiles: new EmptyDisk(argFreeBytes));
        host.Log.Tolerate("unplugged");
        var reports = new List<(DiskSizeUnit, double)>();

        CinderIO.GetAvailableDiskSpace(DiskSizeUnit.Megabyte, (unit, space) => reports.Add((unit, space)));
        Assert.Equal([(DiskSizeUnit.Megabyte, argMegabytes)], reports);
        Assert.Equal(argFreeBytes is null, host.Log.Errors.Any());
    }

    [Fact]
    public void TheRealDiskIsMeasuredBeforeTheFolderExists()
    {
        using var folder = new TemporaryFolder();
        Assert.True(new DiskFileSystem().FreeBytes(folder["not/yet"]) > 0);
    }

    private sealed class EmptyDisk(long? argFreeBytes) : IFileSystem
    {
        public long FreeBytes(string argFolder) => argFreeBytes ?? throw new IOException("The disk is unplugged.");

        public bool Exists(string argPath) => false;

        public byte[] Read(string argPath) => throw new FileNotFoundException();

        public IEnumerable<string> Find(string argFolder, string argPattern) => [];

        public DateTime LastWritten(string argPath) => throw new FileNotFoundException();

        public void WriteThrough(string argPath, byte[] argContents) => throw new NotSupportedException();

        public void Delete(string argPath) => throw new NotSupportedException();

        public void Rename(string argFrom, string argTo) => throw new NotSupportedException();
    }
}
