/*
 * Exercises CinderSpriteAtlasManager with two small bundles that the constructor writes to a
 * temporary content folder. Load asks for a bundle under its own name as the tag and collects the
 * callback's result in _answers; asynchronous loads need Settle afterwards, which runs frames for
 * the host and the resource manager. The tests then look atlases up by tag and check the sprites
 * that named sprites and late-bound images receive.
 */
namespace CinderCore.Tests;

/// <summary>Loading atlases by tag, and the images that wait for them.</summary>
public sealed class SpriteAtlasManagerTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the scene objects below
    /// are made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly CinderResourceManager _resources = new SceneObject("Resources").Add<CinderResourceManager>();
    private readonly CinderSpriteAtlasManager _atlases = new SceneObject("Atlases").Add<CinderSpriteAtlasManager>();
    private readonly List<bool> _answers = [];

    public SpriteAtlasManagerTests()
    {
        _host.ContentFolder = _content.Path;
        SampleFiles.Write(_atlases.GetPathToAssetBundleAtlas("Hall.assetpak"), SampleFiles.AtlasBundle("Hall", "clock", "coat"));
        // Both atlases have a clock but only Hall has a coat, which is what tells them apart in
        // the tests below.
        SampleFiles.Write(_atlases.GetPathToAssetBundleAtlas("Lab.assetpak"), SampleFiles.AtlasBundle("Lab", "clock"));
    }

    public void Dispose()
    {
        _content.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// At least one load of each pair is asynchronous, so the second request arrives while the
    /// first may still be under way.
    /// </summary>
    [Theory]
    [InlineData(ResourceLoadStyle.Async, ResourceLoadStyle.Async)]
    [InlineData(ResourceLoadStyle.Async, ResourceLoadStyle.Sync)]
    [InlineData(ResourceLoadStyle.Sync, ResourceLoadStyle.Async)]
    public void OverlappingLoadsRegisterOnceAndOneRemovalUnloadsTheBundle(ResourceLoadStyle argFirst, ResourceLoadStyle argSecond)
    {
        var registrations = 0;
        _atlases.OnAtlasRegistered += (_, _) => registrations++;
        Load("Hall", argFirst);
        Load("Hall", argSecond);
        Settle();
        Assert.Equal([true, true], _answers);
        Assert.Equal(1, registrations);

        // The texture is fetched before the removal because the atlas can't be looked up by its
        // tag afterwards. Two loads were asked for, yet a single removal must free the page.
        var page = _atlases["Hall"]!["coat"]!.Texture!;
        Assert.True(_atlases.Remove("Hall"));
        Assert.Equal((false, null), (page.IsAlive, _atlases.LastRegisteredAtlas));
    }

    [Fact]
    public void AMissingBundleAnswersFalse()
    {
        Load("Cellar", ResourceLoadStyle.Async);
        Settle();
        Assert.Equal([false], _answers);
        Assert.Empty(_atlases);
        _host.Log.Expect("Async Asset Bundle load failed");
        _host.Log.Expect("parent bundle was NULL");
    }

    [Fact]
    public void AnAtlasUnloadedBehindTheManagersBackIsEvictedAndCanBeLoadedAgain()
    {
        // The sprite is named before its atlas is loaded. It must give null once the atlas is
        // unloaded and the new drawable after the second load, so it can't hold on to the first
        // one.
        var coat = Sprite.Named("Hall", "coat");
        Load("Hall");
        // Unloads through the resource manager, so the atlas manager isn't asked and has to notice
        // by itself that its atlas is gone.
        _resources.UnloadAllManagedResources(false);
        Assert.Null(coat.Drawable);
        Assert.False(_atlases.ContainsKey("Hall"));
        Assert.Null(_atlases.LastRegisteredAtlas);

        Load("Hall");
        Assert.Same(_atlases["Hall"]!["coat"], coat.Drawable);
    }

    [Fact]
    public void ATakenTagIsRefused()
    {
        Load("Hall");
        Load("Lab");
        // Adding the very atlas that already holds the tag is accepted without an error; only a
        // different one is refused.
        _atlases.Add("Hall", _atlases["Hall"]);
        Assert.Empty(_host.Log.Errors);

        _atlases.Add("Hall", _atlases["Lab"]);
        // Hall has two sprites and Lab one, so a count of 2 shows that Hall kept its tag.
        Assert.Equal(2, _atlases["Hall"]!.Count);
        _host.Log.Expect("Cannot register atlas Hall because another atlas with the same tag was registered!");
    }

    [Fact]
    public void ALateBoundImageFollowsItsOwnAtlasOrElseTheLatest()
    {
        var early = Bound("Hall", "clock");
        Load("Hall");
        var (late, anyClock, anyCoat) = (Bound("Hall", "coat"), Bound(null, "clock"), Bound(null, "coat"));
        Assert.NotNull(anyCoat.Sprite);

        // Images without an atlas name move on to Lab. It has a clock but no coat, so anyCoat
        // loses the sprite it had a moment ago.
        Load("Lab");
        Assert.Equal(
            [_atlases["Hall"]!["clock"], _atlases["Hall"]!["coat"], _atlases["Lab"]!["clock"], null],
            new[] { early, late, anyClock, anyCoat }.Select(image => image.Sprite));
    }

    private static Image Bound(string? argAtlas, string argSprite)
    {
        var holder = new SceneObject(argSprite);
        var image = holder.Add<Image>();
        // The binding goes on the same scene object as the Image, whose sprite it sets.
        holder.Add(new CinderLateBindedImage { AtlasName = argAtlas, SpriteName = argSprite });
        return image;
    }

    private void Load(string argAtlas, ResourceLoadStyle argStyle = ResourceLoadStyle.Sync) =>
        _atlases.LoadAssetBundleAtlas(_answers.Add, $"{argAtlas}.assetpak", argAtlas, argStyle);

    private void Settle()
    {
        // Several rounds are needed because an asynchronous load is finished over a number of
        // updates.
        for (var i = 0; i < 5; i++)
        {
            _host.Step();
            _resources.DoUpdate(CinderTime.ZERO);
        }
    }
}
