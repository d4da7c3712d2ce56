/*
 * Converts a banner's width and height from 160 DPI, then divides both by the canvas's scale
 * factor to get canvas units.
 */
namespace CinderCore;

/// <summary>Tells layout how much room an ad takes.</summary>
public static class CinderAdUtils
{
    private const int BANNER_DPI = 160;

    public static Vector2 GetCanvasSpaceDimensions(ICinderBannerAd argAd, Canvas argCanvas, CanvasScaler argScaler) =>
        new Vector2(CinderUtils.ConvertFromDPI(argAd.Width, BANNER_DPI), CinderUtils.ConvertFromDPI(argAd.Height, BANNER_DPI))
        / CinderUIUtils.GetScaleFactor(argCanvas, argScaler);
}
