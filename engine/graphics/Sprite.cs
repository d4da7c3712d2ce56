using SkiaSharp;

namespace Kiln;

/// <summary>
/// A named region of a texture, one pixel to a canvas unit. A sprite made by <see cref="Named"/> stands for one in
/// whichever atlas goes by that name now: it draws while that atlas is loaded, and draws nothing otherwise.
/// </summary>
public sealed class Sprite
{
    private readonly Vector2 _size;
    private readonly Insets _border;
    private SpriteAtlas? _boundAtlas;
    private Sprite? _bound;
    private int _boundAt;

    /// <param name="argRegion">In pixels from the texture's top left corner.</param>
    /// <param name="argBorder">The edges that keep their size when the sprite is stretched.</param>
    public Sprite(string argName, Texture argTexture, SKRectI argRegion, Insets argBorder = default)
    {
        Name = argName;
        Texture = argTexture;
        Region = argRegion;
        _size = new Vector2(argRegion.Width, argRegion.Height);
        _border = argBorder;
    }

    /// <summary>The whole of a texture.</summary>
    public Sprite(Texture argTexture, Insets argBorder = default)
        : this(argTexture.Name, argTexture, new SKRectI(0, 0, argTexture.Width, argTexture.Height), argBorder)
    {
    }

    private Sprite(string argAtlasName, string argName, Vector2 argSize)
    {
        AtlasName = argAtlasName;
        Name = argName;
        _size = argSize;
    }

    public string Name { get; set; }

    /// <summary>The atlas that a late-bound sprite waits for.</summary>
    public string? AtlasName { get; }

    public Texture? Texture { get; }

    public SKRectI Region { get; }

    public Vector2 Size => _size != default ? _size : Drawable?._size ?? default;

    public Insets Border => Drawable?._border ?? _border;

    /// <summary>The sprite that has the pixels: this one, or the one it stands for; null while there are none.</summary>
    public Sprite? Drawable
    {
        get
        {
            if (AtlasName is null)
            {
                return Texture?.Mips is null ? null : this;
            }

            // The atlas found may still be alive when it no longer goes by the name: another copy has taken it, or the
            // engine has started afresh.
            if (_boundAt != SpriteAtlas.Changes || _boundAtlas is not { IsAlive: true })
            {
                (_boundAtlas, _boundAt) = (SpriteAtlas.Find(AtlasName), SpriteAtlas.Changes);
                _bound = _boundAtlas?.GetSprite(Name);
            }

            return _bound?.Drawable;
        }
    }

    /// <summary>A late-bound sprite. Given its size, it can be laid out before its atlas is loaded.</summary>
    public static Sprite Named(string argAtlasName, string argName, float argWidth = 0, float argHeight = 0) =>
        new(argAtlasName, argName, new Vector2(argWidth, argHeight));

    public override string ToString() => Name;
}
