namespace Kiln;

/// <summary>
/// A picture at full size and halved again and again. We choose the level ourselves, so that both of Skia's back ends
/// sample alike, one bilinear lookup serves a pixel, and only the levels in use are ever made.
/// </summary>
internal sealed class MipChain(IPictureSource argSource) : IDisposable
{
    // Any further, and neighbours in an atlas would bleed through their padding.
    private const int LEVELS = 4;

    // Bilinear sampling skips no texel down to half size; a little beyond is sharper than the next level.
    private const float SHARPEST_SCALE = 0.45f;

    // A stage of about half size has no pixels to show the full-size pictures with, which take four times the memory,
    // unless a picture is drawn enlarged.
    private const float LARGEST_HALF_SIZE_STAGE = 0.52f;

    // A button under the pointer swells by up to a tenth, and the half-size copy shows a picture up to a fifth larger
    // as sharply. To change copies then would also hold up the frame while a whole atlas page is decoded.
    private const float LARGEST_HALF_SIZE_SCALE = 0.6f;

    private readonly MipLevel?[] _levels = new MipLevel?[LEVELS];

    public IPictureSource Source => argSource;

    /// <summary>The level for drawing at so many pixels to a texel, on a stage of so many pixels to a unit.</summary>
    public MipLevel LevelFor(float argScale, float argStageScale)
    {
        var level = argStageScale <= LARGEST_HALF_SIZE_STAGE && argScale <= LARGEST_HALF_SIZE_SCALE ? 1 : 0;
        while (level < LEVELS - 1 && argScale * (1 << level) < SHARPEST_SCALE)
        {
            level++;
        }

        return _levels[level] ??= new MipLevel(argSource, level);
    }

    public void Dispose()
    {
        Array.ForEach(_levels, level => level?.Free());
        argSource.Dispose();
    }
}
