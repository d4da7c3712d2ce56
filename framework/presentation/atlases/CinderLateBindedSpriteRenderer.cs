namespace CinderCore;

/// <summary>Binds the sprite renderer on its object to a sprite of a registered atlas.</summary>
public class CinderLateBindedSpriteRenderer : CinderLateBindedGraphic
{
    private SpriteRenderer? _renderer;

    public SpriteRenderer LateBindRenderer => _renderer ??= SceneObject.Get<SpriteRenderer>()!;

    public override void SetSprite(CinderSpriteAtlasWrapper argAtlas) => LateBindRenderer?.Sprite = Choose(argAtlas, LateBindRenderer.Sprite);
}
