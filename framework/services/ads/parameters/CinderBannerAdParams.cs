namespace CinderCore;

/// <summary>How banners are served, with their sizes for small and big screens held upright and sideways.</summary>
public class CinderBannerAdParams : CinderAdServingParams
{
    public Vector2 SmallPorSize;
    public Vector2 SmallLanSize;
    public Vector2 BigPorSize;
    public Vector2 BigLanSize;
}
