namespace CinderCore;

/// <summary>Binds the image on its object to a sprite of a registered atlas.</summary>
public class CinderLateBindedImage : CinderLateBindedGraphic
{
    private Image? _uiImage;

    public Image UIImage => _uiImage ??= SceneObject.Get<Image>()!;

    public override void SetSprite(CinderSpriteAtlasWrapper argAtlas) => UIImage?.Sprite = Choose(argAtlas, UIImage.Sprite);
}
