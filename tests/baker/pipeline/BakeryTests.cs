/*
 * Runs one bakery several times over an icon, an atlas plate and a string file, and checks which
 * outputs each run names as baked. What carries over between runs is on disk, in the outputs and
 * the cache folder. xUnit makes a new instance for each test, so every test starts with a fresh
 * folder.
 */
using static Quibbleworth.Baker.Tests.TestBakery;

namespace Quibbleworth.Baker.Tests;

/// <summary>What a run bakes, what it leaves alone, and what the engine can load from it.</summary>
public sealed class BakeryTests : IDisposable
{
    private const string ICON = "art/popups/popup_icons/icon.svg";
    private const string ICON_BUNDLE = "content/AssetBundles/Android/popups/popup_icons.assetpak";

    private readonly TestBakery _bakery = new TestBakery()
        .With(ICON, Square(8, "red"))
        .With("art/atlases/common/ui/plate.svg", Square(8, "blue"))
        .With("strings/en/menu.strings", "PLAY = Play");

    public void Dispose() => _bakery.Dispose();

    [Fact]
    public void BakesOnlyWhatHasChanged()
    {
        _bakery.BakeWithoutProblems();
        // Writes the same bytes again, so a newer file time alone must not cause a bake.
        _bakery.With(ICON, Square(8, "red"));
        Assert.Empty(_bakery.BakeWithoutProblems().Baked);

        var codeWritten = File.GetLastWriteTimeUtc(_bakery.Output("code/Art.g.cs"));
        _bakery.With(ICON, Square(8, "lime"));
        Assert.Equal(["code/Art.g.cs", ICON_BUNDLE], _bakery.BakeWithoutProblems().Baked);
        Assert.Equal(new Color32(0, 255, 0), Bundle("popups/popup_icons").Load<Texture>("icon")!.GetPixel(4, 4));
        // A new colour alters no name or size, so the code counts as baked but its file keeps its
        // old time.
        Assert.Equal(codeWritten, File.GetLastWriteTimeUtc(_bakery.Output("code/Art.g.cs")));
    }

    [Fact]
    public void RestoresALostOutputToTheByteAndRemovesAnOrphanedOne()
    {
        _bakery.BakeWithoutProblems();
        var first = File.ReadAllBytes(_bakery.Output(ICON_BUNDLE));
        File.Delete(_bakery.Output(ICON_BUNDLE));
        // With the cache gone too, the bundle has to be made anew, so equal bytes show that baking
        // is repeatable.
        Directory.Delete(_bakery.CacheFolder, recursive: true);
        Assert.Equal([ICON_BUNDLE], _bakery.BakeWithoutProblems().Baked);
        Assert.Equal(first, File.ReadAllBytes(_bakery.Output(ICON_BUNDLE)));

        File.Delete(_bakery.Source(ICON));
        _bakery.BakeWithoutProblems();
        Assert.False(File.Exists(_bakery.Output(ICON_BUNDLE)));
    }

    [Fact]
    public void AFaultIsReportedOnEveryRunUntilItIsMended()
    {
        _bakery.BakeWithoutProblems();
        _bakery.With("strings/en/menu.strings", "PLAY");
        Assert.Single(_bakery.Bake().Problems);
        // A failed run must not be remembered as done, or this second one would be silent.
        Assert.Single(_bakery.Bake().Problems);

        _bakery.With("strings/en/menu.strings", "PLAY = Begin").BakeWithoutProblems();
        Assert.Equal(["Begin"], BuiltInAssets.Load<StringTable>("Strings/en")!.Texts);
    }

    [Fact]
    public void TheCacheMakesAThingOnceAndIsDoneWithoutWhenItCannotBeWritten()
    {
        // Each result holds the number of the call that made it, so a repeated 1 came from the
        // cache.
        var makes = 0;
        byte[] Make() => [(byte)++makes];

        Assert.Equal([1], new BakeCache(_bakery.CacheFolder).GetOrMake(["a"], Make));
        Assert.Equal([1], new BakeCache(_bakery.CacheFolder).GetOrMake(["a"], Make));
        Assert.Equal([2], new BakeCache(_bakery.CacheFolder).GetOrMake(["b"], Make));
        // The icon is a file, so no folder can be made beneath it; Make runs a third time and
        // nothing is thrown.
        Assert.Equal([3], new BakeCache(Path.Combine(_bakery.Source(ICON), "no folder")).GetOrMake(["a"], Make));
    }
}
