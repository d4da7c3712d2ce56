/*
 * Checks that the resource manager's reference counts stay true and that assets are unloaded only
 * when they should be. The main test plays random moves against both the manager and a list of
 * Holder records, and compares the two after each move. The other tests pin down single cases such
 * as surplus returns, closed bundles, rival registrations, forgotten payloads and resets. The
 * random runs share one manager, so each begins by resetting it.
 */
using System.Runtime.CompilerServices;
using CsCheck;
using static CinderCore.ResourceLoadStyle;

namespace CinderCore.Tests;

/// <summary>Reference counts against a model, and what is freed when.</summary>
public sealed class ResourceCacheTests : ResourceTest
{
    private static readonly string[] NAMES = ["Note", "Alibi", "Motive"];

    private enum Move
    {
        Load,
        LoadAsync,
        Fetch,
        Return,
        Dispose,
        ForceDispose,
        UnloadUnused,
    }

    [Fact]
    public void CountsAlwaysEqualWhatThePayloadsHoldAndNothingHeldIsEverUnloaded()
    {
        // Each sample is 1 to 60 pairs of a move and a number from 0 to 59, which Make reduces by
        // modulo to a name, a holder or a flag. One thread is used because the samples share the
        // manager.
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 59]).Array[1, 60].Sample(
            moves =>
            {
                var holders = new List<Holder>();
                Manager.DoReset();
                foreach (var (move, choice) in moves)
                {
                    Make(move, choice, holders);
                    AssertCountsMatch(holders);
                }

                // With the payloads disposed nothing is held, so one clean-up must leave none of
                // the assets loaded in this run alive.
                holders.ForEach(holder => holder.Payload.Dispose());
                Manager.UnloadUnusedManagedResources();
                Assert.All(holders, holder => Assert.False(holder.Asset.IsAlive));
            },
            iter: 300,
            threads: 1);
    }

    [Fact]
    public void ASurplusReturnTakesNothingFromTheBundle()
    {
        // Each load holds one reference on the bundle, 2 in all. The first return leaves 1; the
        // second must leave it there, since that one belongs to motive.
        var alibi = Embedded(Sync);
        var motive = Embedded(Sync, "Motive");
        alibi.Return(true, true);
        alibi.Return(true, true);

        Assert.Equal(1u, Bundle!.ReferenceCount);
        Assert.True(motive.GetRaw()!.IsAlive);
    }

    [Fact]
    public void AnAssetWhoseBundleWasClosedIsLoadedAfreshAndItsOldPayloadCannotEvictTheNewOne()
    {
        var old = Embedded(Sync);
        Assert.True(old.Return(true, true));

        var fresh = Embedded(Sync);
        // Both payloads share one path, so a disposal that went by path alone would evict the
        // fresh asset.
        Manager.ForceDisposePayload(old);

        Assert.True(fresh.GetRaw()!.IsAlive);
        Assert.Same(fresh.LoadedResource, Manager.GetCachedResource(fresh.Request!.ResourcePath));
    }

    [Fact]
    public void RegisteringReplacesOnlyADifferentResourceThatNobodyHolds()
    {
        var payload = BuiltIn(Sync);
        var note = payload.GetRaw()!;
        var rival = new CinderResource<string>("Note", "forged");
        Host.Log.Expect("Another resource with the name [Note] has already been registered!");
        Manager.RegisterResource(rival);

        // This return drops the only reference but leaves the asset cached. Registering the very
        // same resource then changes nothing, while a different one takes its place and unloads
        // it.
        payload.Return(false);
        Manager.RegisterResource(payload.LoadedResource);
        Assert.True(note.IsAlive);
        Assert.Same(payload.LoadedResource, Manager.GetCachedResource("Note"));

        Manager.RegisterResource(rival);
        Assert.False(note.IsAlive);
        Assert.Same(rival, Manager.GetCachedResource("Note"));
    }

    [Fact]
    public void AForgottenPayloadIsReleasedOnTheMainThread()
    {
        LoadAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Finalisers run on a thread of their own, so the count stays at 1 until the next frame
        // does the release.
        Assert.Equal(1u, Bundle!.ReferenceCount);

        Host.Step();
        Assert.Equal(0u, Bundle.ReferenceCount);
    }

    [Fact]
    public void ASoftResetUnloadsEvenWhatIsHeld()
    {
        TextAsset[] assets = [BuiltIn(Sync).Fetch()!, Embedded(Sync).Fetch()!];
        SoftReset();

        Assert.All(assets, asset => Assert.False(asset.IsAlive));
    }

    /// <summary>
    /// Not inlined, so that no local of the calling test keeps the payload reachable and stops it
    /// being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndForget() => Embedded(Sync);

    private static string PathOf(string argName) =>
        argName == "Note" ? argName : CinderResourceManager.GetPathForEmbeddedResource(BundleFile, argName);

    private static void AssertCountsMatch(List<Holder> argHolders)
    {
        long HeldOn(string argName) => argHolders.Where(holder => holder.Name == argName).Sum(holder => holder.References);

        Assert.All(NAMES, name => Assert.Equal(HeldOn(name), Manager.GetCachedResource(PathOf(name))?.ReferenceCount ?? 0));
        // A reference on either embedded text also counts on the bundle, so its count is the sum
        // of both; a bundle missing from the cache counts as 0.
        Assert.Equal(HeldOn("Alibi") + HeldOn("Motive"), Bundle?.ReferenceCount ?? 0);
        Assert.All(argHolders.Where(holder => holder.References > 0), holder => Assert.True(holder.Asset.IsAlive));
    }

    private void Make(Move argMove, int argChoice, List<Holder> argHolders)
    {
        var holder = argHolders.Count > 0 ? argHolders[argChoice % argHolders.Count] : null;
        switch (argMove, holder)
        {
            case (Move.Load or Move.LoadAsync, _):
                argHolders.Add(Load(NAMES[argChoice % NAMES.Length], argMove == Move.Load ? Sync : Async));
                break;
            case (Move.Fetch, not null):
                holder.References += holder.Payload.Fetch() is null ? 0 : 1;
                break;
            case (Move.Return, { References: > 0 }):
                holder.Payload.Return(argChoice % 2 == 0);
                holder.References--;
                break;
            case (Move.Dispose or Move.ForceDispose, not null):
                Manager.ForceDisposePayload(holder.Payload, argMove == Move.ForceDispose);
                holder.References = 0;
                break;
            case (Move.UnloadUnused, _):
                Manager.UnloadUnusedManagedResources();
                Assert.All(NAMES, name => Assert.NotEqual(0u, Manager.GetCachedResource(PathOf(name))?.ReferenceCount));
                break;
        }
    }

    private Holder Load(string argName, ResourceLoadStyle argStyle)
    {
        var payload = argName == "Note" ? BuiltIn(argStyle) : Embedded(argStyle, argName);
        // Read before Ready runs, which would make the payload done in any case. A pending load
        // from the bundle starts with 0 references until fetched; a finished one, or a load of
        // Note, starts with 1.
        var references = payload.IsDone || argName == "Note" ? 1 : 0;
        return new Holder(argName, payload, Ready(payload).GetRaw()!) { References = references };
    }

    /// <summary>The model: a caller who remembers how many references they have taken.</summary>
    private sealed record Holder(string Name, CinderResourcePayload<TextAsset> Payload, TextAsset Asset)
    {
        public int References { get; set; }
    }
}
