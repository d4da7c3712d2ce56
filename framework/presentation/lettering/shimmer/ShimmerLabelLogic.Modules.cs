/*
 * Supplies the effect modules that links ask for and keeps idle ones for reuse. SUPPLIERS maps the
 * hash of a spelling to a delegate that takes a module from EffectModuleCache or makes a new one.
 * ReturnEffectModuleToCache files a module under its own EffectHashCode, so that code has to equal
 * the hash of the name given to Effect, or the module is not found again.
 */
using Supplier = System.Func<CinderCore.IShimmerLabelEffectModule>;

namespace CinderCore;

public partial class ShimmerLabelLogic
{
    /// <summary>Where a module comes from, by the hash of each spelling of its effect's name.</summary>
    private static readonly Dictionary<int, Supplier> SUPPLIERS = new(
    [
        .. Effect<ShimmerBeatEffectModule>("Beat"),
        .. Effect<ShimmerHopEffectModule>("Hop"),
        .. Effect<ShimmerJellyEffectModule>("Jelly"),
        .. Effect<ShimmerRollEffectModule>("Roll"),
        .. Effect<ShimmerRotateEffectModule>("Rotate"),
        .. Effect<ShimmerShakeEffectModule>("Shake"),
        .. Effect<ShimmerShiverEffectModule>("Shiver"),
        .. Effect<ShimmerStompEffectModule>("Stomp"),
        .. Effect<ShimmerTwitchEffectModule>("Twitch"),
        .. Effect<ShimmerWaveEffectModule>("Wave"),
        .. Effect<ShimmerWobbleEffectModule>("Wobble"),
    ]);

    static ShimmerLabelLogic() => Engine.OnShutdown(EffectModuleCache.Clear);

    /// <summary>The idle modules of all labels, by their effect's hash code.</summary>
    private static Dictionary<int, Queue<IShimmerLabelEffectModule>> EffectModuleCache { get; } = [];

    /// <summary>
    /// The cast holds only while one hash code stands for one module type, since a queue takes any
    /// module.
    /// </summary>
    public static T GetOrCreateCachedEffectModule<T>(int argEffectHashCode)
        where T : IShimmerLabelEffectModule, new() =>
        EffectModuleCache.TryGetValue(argEffectHashCode, out var idle) && idle.TryDequeue(out var module) ? (T)module : new T();

    public static void ReturnEffectModuleToCache(IShimmerLabelEffectModule? argModule)
    {
        if (argModule is not null)
        {
            // Reset before it is queued, so that the next label doesn't take it with the last
            // link's settings.
            argModule.ResetModule();
            EffectModuleCache.TryAdd(argModule.EffectHashCode, []);
            EffectModuleCache[argModule.EffectHashCode].Enqueue(argModule);
        }
    }

    /// <summary>
    /// Spellings get an entry each but share the queue of argName. Two entries with equal hashes
    /// would make the dictionary's constructor throw.
    /// </summary>
    private static IEnumerable<KeyValuePair<int, Supplier>> Effect<T>(string argName)
        where T : IShimmerLabelEffectModule, new() =>
        ShimmerLabelEffectModule.SpellingsOf(argName)
            .Select(spelling => KeyValuePair.Create<int, Supplier>(HashOf(spelling), () => GetOrCreateCachedEffectModule<T>(HashOf(argName))));

    private static int HashOf(string argName) => ShimmerLabelEffectModule.GetHashFromCharacters(argName, 0, argName.Length - 1);
}
