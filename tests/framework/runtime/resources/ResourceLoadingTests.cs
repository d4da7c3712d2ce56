/*
 * Checks loads that overlap, fail or are given up, watching payloads, the cache, pending load
 * operations and the bundle's reference count. Several tests start an asynchronous load, interfere
 * before it is done with a second request, a cancel or a disposal, then run frames to see that
 * nothing finishes twice or late. Left alone, a pending load completes as the host steps, but a
 * synchronous request for the same path ends it on the spot.
 */
using static CinderCore.ResourceLoadStyle;

namespace CinderCore.Tests;

/// <summary>Loads that are shared, hurried, cancelled or broken.</summary>
public sealed class ResourceLoadingTests : ResourceTest
{
    [Fact]
    public void RequestsForOnePathShareOneLoadAndACachedOneCallsBackAtOnce()
    {
        var callbacks = 0;
        var first = BuiltIn(Async, argOnReady: _ => callbacks++);
        var second = BuiltIn(Async, argOnReady: _ => callbacks++);
        Assert.Equal((false, true, 0), (first.IsDone, first.IsValid, callbacks));

        Ready(first);
        Assert.Same(first.LoadedResource, second.LoadedResource);
        Assert.Equal((2u, 2), (first.LoadedResource!.ReferenceCount, callbacks));

        // The asset is cached by now, so the callback runs inside the call, before any frame; the
        // 3 frames after it would expose a second call.
        var third = BuiltIn(Async, argOnReady: _ => callbacks++);
        Assert.Equal(("note", 3), (third.GetRaw()?.Text, callbacks));
        Host.Step(3);
        Assert.Equal(3, callbacks);
    }

    [Fact]
    public void AnAssetLoadedAsynchronouslyFromABundleIsUnreferencedUntilFetched()
    {
        var payload = Ready(Embedded(Async));
        Assert.Equal((0u, 0u), (payload.LoadedResource!.ReferenceCount, Bundle!.ReferenceCount));

        // The implicit conversion takes a reference, raising both counts from 0 to 1.
        TextAsset? converted = payload;
        Assert.Equal(("alibi", 1u, 1u), (converted?.Text, payload.LoadedResource.ReferenceCount, Bundle.ReferenceCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASynchronousLoadFinishesThePendingOneWhateverItsStage(int argFramesIn)
    {
        var waiting = Embedded(Async);
        Host.Step(argFramesIn);
        var immediate = Embedded(Sync);
        Host.Step(3);

        Assert.Same(immediate.LoadedResource, waiting.LoadedResource);
        // Only the synchronous load holds a reference; the earlier asynchronous payload shares the
        // asset without one, so the bundle stands at 1 and not 2.
        Assert.Equal(("alibi", 1u), (waiting.GetRaw()?.Text, Bundle!.ReferenceCount));
        Assert.False(Manager.ContainsLoadOperation(BundleFile) || Manager.ContainsLoadOperation(waiting.Request!.ResourcePath));
    }

    // Left running, the earlier load would fail later, and say so.
    [Theory]
    [InlineData(null)]
    [InlineData("case.assetpak")]
    [InlineData("lost.assetpak")]
    public void ASynchronousLoadThatFindsNothingEndsThePendingOneEmpty(string? argBundle)
    {
        // Three ways to find nothing: a built-in name nobody registered, a bundle without that
        // entry, and a bundle file that isn't there.
        var bundle = argBundle is null ? null : Path.Combine(App.DataFolder, argBundle);
        CinderResourcePayload<TextAsset> Ghost(ResourceLoadStyle argStyle) => bundle is null ? BuiltIn(argStyle, "Ghost") : Embedded(argStyle, "Ghost", bundle);

        var waiting = Ghost(Async);
        var immediate = Ghost(Sync);

        var path = waiting.Request!.ResourcePath;
        Assert.False(Manager.ContainsLoadOperation(path) || (bundle is not null && Manager.ContainsLoadOperation(bundle)));
        Host.Step(3);
        Assert.Equal((true, null, null), (waiting.IsDone, waiting.GetRaw(), immediate.GetRaw()));
        Assert.Null(Manager.GetCachedResource(path));
    }

    [Theory]
    [InlineData(Sync, null, null)]
    [InlineData(Sync, "case.assetpak", null)]
    [InlineData(Sync, "lost.assetpak", null)]
    [InlineData(Async, null, "Async Engine Resource load failed for [Ghost]")]
    [InlineData(Async, "case.assetpak", "Async embedded Asset Bundle resource load failed")]
    [InlineData(Async, "lost.assetpak", "parent bundle was NULL")]
    public void WhatIsMissingGivesAnEmptyPayloadThatPinsNothing(ResourceLoadStyle argStyle, string? argBundle, string? argError)
    {
        if (argError is not null)
        {
            Host.Log.Expect(argError);
            Host.Log.Tolerate("Async Asset Bundle load failed");
        }

        var payload = Ready(argBundle is null ? BuiltIn(argStyle, "Ghost") : Embedded(argStyle, "Ghost", Path.Combine(App.DataFolder, argBundle)));
        // A bundle opened for a search that failed must not stay held; once unused resources are
        // unloaded it is gone from the cache.
        Manager.UnloadUnusedManagedResources();

        var path = payload.Request!.ResourcePath;
        Assert.Null(payload.Fetch());
        Assert.False(payload.IsValid || Manager.ContainsCachedResource(path) || Manager.ContainsLoadOperation(path));
        Assert.Null(Bundle);
    }

    [Fact]
    public void ACancelledLoadGivesItsBundleReferenceBackOnce()
    {
        var holder = Embedded(Sync, "Motive");
        var cancelled = Embedded(Async);
        // One reference belongs to holder, the other to the pending load. Cancelling gives back
        // just that one; a second release would drop the count to 0 under holder.
        Assert.Equal(2u, Bundle!.ReferenceCount);

        Manager.CancelLoadOperation(cancelled.Request!.ResourcePath);
        Host.Step(3);

        Assert.Equal((true, false, 1u), (cancelled.IsDone, cancelled.IsValid, Bundle.ReferenceCount));
        Assert.True(holder.IsValid);
    }

    [Fact]
    public void APayloadDisposedWhilePendingIsDoneWithoutItsCallback()
    {
        var called = false;
        var payload = BuiltIn(Async, argOnReady: _ => called = true);
        // The batch takes the payload as a child process, which shows that a disposed payload
        // counts as done and can't keep a batch waiting.
        var batch = new CinderBatchProcess(null, payload);
        batch.DoStart();

        Manager.ForceDisposePayload(payload);
        Host.Step(3);

        Assert.Equal((true, false), (batch.IsDone, called));
        Assert.False(Manager.HasActiveItems());
        Assert.Equal(0u, Manager.GetCachedResource("Note")!.ReferenceCount);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndLeavesItsPayloadUsable()
    {
        Host.Log.Expect("butterfingers");
        var payload = BuiltIn(Async, argOnReady: _ => throw new InvalidOperationException("butterfingers"));
        Host.Step(3);

        Assert.Equal("note", payload.GetRaw()?.Text);
    }
}
