namespace CinderCore;

/// <summary>Takes its sprite by name from a registered atlas: when it is created, and again whenever that atlas is registered.</summary>
public abstract class CinderLateBindedGraphic : CinderMonobehaviour
{
    /// <summary>The atlas's tag. Left empty, it is whichever atlas was registered last.</summary>
    public string? AtlasName { get; set; }

    /// <summary>Left empty, it is the name of the sprite that is shown now.</summary>
    public string? SpriteName { get; set; }

    private static CinderSpriteAtlasManager? Atlases =>
        CinderSpriteAtlasManager.HasInstance && CinderSpriteAtlasManager.Instance.AreLateBindAtlasesEnabled() ? CinderSpriteAtlasManager.Instance : null;

    public virtual void UpdateGraphic()
    {
        var atlas = Atlases switch
        {
            { } atlases when string.IsNullOrEmpty(AtlasName) => atlases.LastRegisteredAtlas,
            { } atlases when atlases.ContainsKey(AtlasName!) => atlases[AtlasName!],
            _ => null,
        };
        if (atlas is not null)
        {
            SetSprite(atlas);
        }
    }

    public abstract void SetSprite(CinderSpriteAtlasWrapper argAtlas);

    /// <summary>The sprite to show in place of the current one: none if the atlas has none of that name.</summary>
    protected Sprite? Choose(CinderSpriteAtlasWrapper argAtlas, Sprite? argShown) =>
        (string.IsNullOrEmpty(SpriteName) ? argShown?.Name : SpriteName) is { } name ? argAtlas[name] : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Atlases?.OnAtlasRegistered += OnAtlasRegistered;
        UpdateGraphic();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Atlases?.OnAtlasRegistered -= OnAtlasRegistered;
    }

    private void OnAtlasRegistered(string argTag, CinderSpriteAtlasWrapper argAtlas)
    {
        if (string.IsNullOrEmpty(AtlasName) || AtlasName == argTag)
        {
            SetSprite(argAtlas);
        }
    }
}
