/*
 * Turns a character into a bundle path, loads the rig from there and keeps its payload in a static
 * dictionary under that path. LoadCharacterBundle answers from the dictionary while the payload is
 * valid and otherwise starts an asynchronous load that fills it. InstantiateCharacter then makes a
 * figure from a loaded template. When a screen is done, callers either give references back and
 * keep the rigs, or dispose of them, which also empties the dictionary.
 */
using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>Loads the characters' rigs, each at most once until they are unloaded together.</summary>
public static class FGCharacterLoaderHelper
{
    public const string NAME_OF_CHARACTER_ASSET = "Rig_Character";

    /// <summary>
    /// Enum values come in ascending order, so this runs from Zad (1) to GilDisguised (64).
    /// GetListOfCharactersFromBitFlag fills its list in the same order.
    /// </summary>
    public static readonly IReadOnlyList<FGCharacters> PLAYABLE_CHARACTERS = [.. Enum.GetValues<FGCharacters>().Except([FGCharacters.System])];

    private static readonly Dictionary<FGCharacters, string> BUNDLE_NAMES = new()
    {
        [FGCharacters.Zad] = Art.Characters.Zad,
        [FGCharacters.Yuu] = Art.Characters.Yuu,
        [FGCharacters.Hugh] = Art.Characters.Hugh,
        [FGCharacters.May] = Art.Characters.May,
        [FGCharacters.Warren] = Art.Characters.Warren,
        [FGCharacters.Gil] = Art.Characters.Gil,
        [FGCharacters.GilDisguised] = Art.Characters.GilDisguised,
    };

    private static readonly Dictionary<string, CinderResourcePayload<Template>> _loadedCharacters = [];

    static FGCharacterLoaderHelper()
    {
        // A static constructor runs once, before the class is first used, so the rig template is
        // registered before any rig is requested here.
        CinderRigTemplate.Register();
        Engine.OnShutdown(_loadedCharacters.Clear);
    }

    /// <summary>The rigs that have finished loading, by bundle path.</summary>
    public static IReadOnlyDictionary<string, CinderResourcePayload<Template>> LoadedCharacters => _loadedCharacters;

    /// <summary>
    /// A value without a bundle of its own, such as System or Zad | Yuu (3), does not throw; its
    /// path is built from an empty name.
    /// </summary>
    public static string GetPathForCharacterBundle(FGCharacters argCharacterToLoad) =>
        CinderResourceManager.GetPathForStreamingAssetBundles(BUNDLE_NAMES.GetValueOrDefault(argCharacterToLoad, ""));

    /// <summary>Takes no reference for the caller. For nobody, it returns null and never calls back.</summary>
    public static CinderResourcePayload<Template>? LoadCharacterBundle(
        FGCharacters argCharacterToLoad,
        Action<CinderResourcePayload<Template>>? argOnCharacterLoaded)
    {
        if (argCharacterToLoad == FGCharacters.System)
        {
            return null;
        }

        var path = GetPathForCharacterBundle(argCharacterToLoad);
        // A payload can be disposed of elsewhere while its entry remains, hence the check of
        // IsValid. On a hit the callback runs before this method returns, so callers must be ready
        // for it by then.
        if (_loadedCharacters.TryGetValue(path, out var held) && held.IsValid)
        {
            argOnCharacterLoaded?.Invoke(held);
            return held;
        }

        var request = new CinderAssetBundleResourceRequest(path, NAME_OF_CHARACTER_ASSET, ResourceLoadStyle.Async);
        return CinderResourceManager.Instance.LoadResourceFromAssetBundle<Template>(request, rig =>
        {
            // The entry appears only when the load has finished; until then, another call for the
            // same character goes to the resource manager again. Assigning by key lets a later
            // result replace a stale entry, where Add would throw.
            _loadedCharacters[path] = rig;
            argOnCharacterLoaded?.Invoke(rig);
        });
    }

    public static CinderRigSkeletonAnimationController? InstantiateCharacter(Template? argControllerPrefab) =>
        argControllerPrefab?.Instantiate().SceneObject.Get<CinderRigSkeletonAnimationController>();

    /// <summary>
    /// Appends without clearing the list first. For example, 5 is Zad (1) and Hugh (4), so those
    /// two are added, while System (128) adds nobody.
    /// </summary>
    public static void GetListOfCharactersFromBitFlag(FGCharacters argCharacterBitFlag, List<FGCharacters> argListToFill) =>
        argListToFill.AddRange(PLAYABLE_CHARACTERS.Where(character => argCharacterBitFlag.HasFlag(character)));

    /// <summary>Gives one reference back for each rig, but keeps them loaded for another try.</summary>
    public static void DecrementCharacterReferenceCounts()
    {
        foreach (var rig in _loadedCharacters.Values)
        {
            rig.Return(false);
        }
    }

    public static void UnloadLoadedCharacters() => UnloadAllLoadedCharactersExcept([]);

    /// <summary>The exceptions stay loaded, but are forgotten here with the rest.</summary>
    public static void UnloadAllLoadedCharactersExcept(IEnumerable<FGCharacters> argExceptions)
    {
        // The dictionary is keyed by path, so the exceptions are turned into paths before they are
        // compared. With Zad and Yuu loaded and Zad excepted, only Yuu's rig is disposed of, yet
        // both entries go when the dictionary is cleared after the loop.
        foreach (var path in _loadedCharacters.Keys.Except(argExceptions.Select(GetPathForCharacterBundle)))
        {
            CinderResourceManager.Instance.ForceDisposePayload(_loadedCharacters[path]);
        }

        _loadedCharacters.Clear();
    }
}
