/*
 * Keeps one test's sources, outputs and cache under a temporary folder, and points a headless host
 * at baked/content, so that what Bake writes is what the engine then loads. With writes a source
 * file and returns the same object, so calls chain. Bake builds a new Bakery and BakeCache on
 * every call, so a later run knows of an earlier one through the disk.
 */
using System.Text;

namespace Quibbleworth.Baker.Tests;

/// <summary>A content folder, an output folder and a cache for one test, and an engine that loads from that output.</summary>
internal sealed class TestBakery : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessHost _host = new();

    public TestBakery() => _host.ContentFolder = Output("content");

    public string CacheFolder => _folder["cache"];

    public static string Square(int argSide, string argFill, string argRootAttributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {argSide} {argSide}" {argRootAttributes}><rect width="{argSide}" height="{argSide}" fill="{argFill}"/></svg>""";

    /// <summary>
    /// Static, so it finds the bundle through App.ContentFolder; make a TestBakery and bake before
    /// calling it.
    /// </summary>
    public static AssetBundle Bundle(string argPath) =>
        AssetBundle.Open(Path.Combine(App.ContentFolder, "AssetBundles/Android", argPath + AssetBundle.EXTENSION))!;

    public string Source(string argPath) => _folder[$"sources/{argPath}"];

    public string Output(string argPath) => _folder[$"baked/{argPath}"];

    public TestBakery With(string argPath, string argText) => With(argPath, Encoding.UTF8.GetBytes(argText));

    public TestBakery With(string argPath, byte[] argBytes)
    {
        SampleFiles.Write(Source(argPath), argBytes);
        return this;
    }

    public BakeReport Bake() => new Bakery(_folder["sources"], _folder["baked"], new BakeCache(CacheFolder)).Bake(BakeSteps.ALL);

    public BakeReport BakeWithoutProblems()
    {
        var report = Bake();
        Assert.Empty(report.Problems);
        return report;
    }

    public void Dispose()
    {
        _folder.Dispose();
        _host.Dispose();
    }
}
