/*
 * Loads textures, texts, sounds and bundles from a temporary content folder and checks how long
 * they live and what happens to missing, damaged or mistyped ones. Sample files are written first,
 * then loaded at once or through a request that ends when the host steps a frame. Failures come
 * back as null, and the host's log tells a damaged file from one that is simply absent.
 */
namespace Kiln.Tests;

/// <summary>The life of built-in assets and bundles, from load to release.</summary>
public sealed class AssetLoadingTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly HeadlessHost _host = new();

    public AssetLoadingTests() => _host.ContentFolder = _content.Path;

    public void Dispose()
    {
        _content.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void ABuiltInPathHasOneLiveAssetUntilThatIsUnloaded()
    {
        var makes = 0;
        // The counter shows in the text how often the factory has run, so "made 2" proves that the
        // loads before the unload shared one asset.
        BuiltInAssets.Register("Notes/clue", () => new TextAsset("clue", $"made {++makes}"));
        var request = BuiltInAssets.LoadAsync<TextAsset>("Notes/clue");
        // This load overtakes the request already under way, which must then end with the same
        // asset. The backslash path counts as the same path.
        var first = BuiltInAssets.Load<TextAsset>(@"Notes\clue")!;
        Assert.False(request.IsDone);
        _host.Step();
        Assert.Same(first, request.Asset);

        // The variable is used again below, which keeps the asset reachable, so neither this call
        // nor the collection may drop it.
        BuiltInAssets.UnloadUnused();
        GC.Collect();
        Assert.Same(first, BuiltInAssets.Load<TextAsset>("Notes/clue"));

        BuiltInAssets.Unload(first);
        Assert.False(first.IsAlive);
        Assert.Equal("made 2", BuiltInAssets.Load<TextAsset>("Notes/clue")!.Text);
    }

    [Fact]
    public void APictureIsReadFromItsFileWhenWantedAndItsHalfSizeCopyMustBeWholeToo()
    {
        var file = SampleFiles.Write(_content["BuiltIn/clue.png"], SampleFiles.Png(7, 3));
        // Half sizes are rounded up: 7 by 3 becomes 4 by 2.
        SampleFiles.Write(_content["BuiltIn/clue.half.png"], SampleFiles.Png(4, 2));
        var clue = BuiltInAssets.Load<Texture>("clue")!;
        Assert.Equal(new Vector2(7, 3), clue.Size);
        var pixels = clue.GetPixels();
        BuiltInAssets.Unload(clue);
        Assert.Equal(pixels, BuiltInAssets.Load<Texture>("clue")!.GetPixels());

        SampleFiles.Write(_content["BuiltIn/torn.png"], File.ReadAllBytes(file));
        // The full picture is whole and its half-size copy lacks its last six bytes. That is
        // enough to fail the load of both.
        SampleFiles.Write(_content["BuiltIn/torn.half.png"], SampleFiles.Png(4, 2)[..^6]);
        Assert.Null(BuiltInAssets.Load<Texture>("torn"));
        _host.Log.Expect("Cannot read torn: not a picture");
    }

    [Fact]
    public void ADamagedOrMissingClipIsSilenceInItsOwnPartAndTheRestOfItsSetPlays()
    {
        SampleFiles.Write(_content["BuiltIn/Sounds/tick.ogg"], SampleFiles.ShortTone);
        SampleFiles.Write(_content["BuiltIn/Sounds/torn.ogg"], SampleFiles.ShortTone[..^10]);
        using var set = new MemoryStream();
        // The writer is disposed before the bytes are taken, so that everything has reached the
        // stream. ToArray still works on a memory stream that has been closed.
        using (var writer = new BinaryWriter(set))
        {
            ClipSet.Write(writer, [("Tick", "Sounds/tick.ogg"), ("Torn", "Sounds/torn.ogg"), ("Gone", "Sounds/gone.ogg")]);
        }

        SampleFiles.Write(_content[$"BuiltIn/{ClipSet.FOLDER}/room{ClipSet.EXTENSION}"], set.ToArray());

        var room = ClipSet.Load("room");
        Assert.Equal(0.5f, room["Tick"]!.Length, 0.01f);
        Assert.Equal((null, null), (room["Torn"], room["Gone"]));
        _host.Log.Expect("Cannot read Sounds/torn.ogg: not a whole Ogg Vorbis file");
        // A clip that a set lists but the folder lacks is logged as an error, unlike a path asked
        // for directly, which yields null and leaves the errors empty.
        _host.Log.Expect("Cannot read Sounds/gone.ogg");
        _host.Log.AssertClean();
    }

    [Fact]
    public void WhatIsMissingOrOfAnotherTypeIsNullAndWhatIsDamagedIsLoggedToo()
    {
        SampleFiles.Write(_content["BuiltIn/good.png"], SampleFiles.Png(2, 2));
        SampleFiles.Write(_content["BuiltIn/torn.png"], [1, 2, 3]);
        var torn = SampleFiles.Write(_content["torn.assetpak"], SampleFiles.Bundle(("a.txt", [65]))[..20]);

        Assert.Null(BuiltInAssets.Load<Texture>("absent"));
        // The file exists but holds a picture, so asking for it as text gives null, and that too
        // is no error.
        Assert.Null(BuiltInAssets.Load<TextAsset>("good"));
        Assert.Null(AssetBundle.Open(_content["absent.assetpak"]));
        Assert.Empty(_host.Log.Errors);

        // A failed request still ends: IsDone becomes true and the asset is null, so a caller
        // waiting on it is not left hanging.
        var (picture, bundle) = (BuiltInAssets.LoadAsync<Texture>("torn"), AssetBundle.OpenAsync(torn));
        _host.Step();
        Assert.Equal((true, null, true, null), (picture.IsDone, picture.Asset, bundle.IsDone, bundle.Asset));
        _host.Log.Expect("Cannot read torn: not a picture");
        _host.Log.Expect($"Cannot read {torn}");
    }

    [Fact]
    public void ClosingABundleDestroysItsAssetsAndEmptiesTheLoadsStillRunning()
    {
        var file = SampleFiles.Bundle(("wall.png", SampleFiles.Png(3, 2)), ("floor.png", SampleFiles.Png(1, 1)));
        var bundle = AssetBundle.Open(SampleFiles.Write(_content["room.assetpak"], file))!;
        var wall = bundle.Load<Texture>("wall")!;
        Assert.Equal(("wall", new Vector2(3, 2)), (wall.Name, wall.Size));
        Assert.Same(wall, bundle.Load<Texture>("wall"));

        var floor = bundle.LoadAsync<Texture>("floor");
        // The bundle closes between the request and the frame that would have delivered it. The
        // request must still end, with no asset, because nobody would own a texture handed out
        // now.
        bundle.Close();
        _host.Step();
        Assert.False(wall.IsAlive);
        Assert.Equal((true, null), (floor.IsDone, floor.Asset));
        // A closed bundle can still be asked, and answers null even for what it had loaded before.
        Assert.Null(bundle.Load<Texture>("wall"));
    }

    [Fact]
    public void OnAHostThatDoesNotWaitALoadStillEndsInsideAFrame()
    {
        // With null the host no longer waits for background work, so the number of frames the load
        // takes is unknown and the test has to poll.
        _host.BackgroundWorkFrames = null;
        SampleFiles.Write(_content["BuiltIn/large.png"], SampleFiles.Png(1000, 1000));
        var request = BuiltInAssets.LoadAsync<Texture>("large");
        var endedOn = 0;
        request.Completed += _ => endedOn = Environment.CurrentManagedThreadId;

        // Each poll steps a frame on this thread, since the request ends inside a frame; the
        // thread recorded by Completed must therefore be this one. The 30 seconds are a limit for
        // a load that hangs.
        Assert.True(SpinWait.SpinUntil(() => { _host.Step(); return request.IsDone; }, TimeSpan.FromSeconds(30)));
        Assert.Equal((Environment.CurrentManagedThreadId, 1000), (endedOn, request.Asset!.Width));
    }
}
