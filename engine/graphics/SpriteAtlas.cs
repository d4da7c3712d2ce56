namespace Kiln;

/// <summary>A set of sprites packed into a few textures, which it owns. Late-bound sprites find it by its name.</summary>
public sealed class SpriteAtlas : Asset
{
    private static readonly Dictionary<string, SpriteAtlas> _loaded = [];
    private static readonly HashSet<string> _asked = [];

    private readonly Dictionary<string, Sprite> _byName = [];

    static SpriteAtlas() => Engine.OnShutdown(() =>
    {
        _loaded.Clear();
        _asked.Clear();
        Requested = null;

        // What the last run left open is alive still, and must not be drawn from in the next.
        Changes++;
    });

    public SpriteAtlas(string argName, IEnumerable<Sprite> argSprites)
    {
        Name = argName;
        Sprites = [.. argSprites];
        foreach (var sprite in Sprites)
        {
            _byName[sprite.Name] = sprite;
        }

        Offer(argName, this);
    }

    /// <summary>Raised once when a sprite needs an atlas that is not loaded. The listener may answer at once or later.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    /// <summary>Counts the times that a name has passed to another atlas or been forgotten. A sprite found before the last is looked for again.</summary>
    internal static int Changes { get; private set; }

    public IReadOnlyList<Sprite> Sprites { get; }

    public Sprite? GetSprite(string argName) => _byName.GetValueOrDefault(argName);

    internal static SpriteAtlas? Find(string argName)
    {
        if (_loaded.TryGetValue(argName, out var atlas) && atlas.IsAlive)
        {
            return atlas;
        }

        return _asked.Add(argName) ? Ask(argName) : null;
    }

    protected override void OnDestroyed()
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.Texture is { IsAlive: true } page)
            {
                page.DestroyNow();
            }
        }
    }

    private static SpriteAtlas? Ask(string argName)
    {
        _loaded.Remove(argName);
        Requested?.Invoke(argName, atlas => Offer(argName, atlas));
        return _loaded.GetValueOrDefault(argName);
    }

    private static void Offer(string argName, SpriteAtlas argAtlas)
    {
        _loaded[argName] = argAtlas;
        _asked.Remove(argName);
        Changes++;
        Stage.Invalidate();
    }
}
