/*
 * Pairs a paint that tiles or clamps one image with the opacity map of the same pixels, so that
 * drawing and opacity queries treat coordinates beyond the edge alike.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>One level of a texture, ready to paint triangles with.</summary>
internal sealed class TextureBrush : IDisposable
{
    private readonly OpacityMap? _opacity;
    private readonly bool _repeatsX;
    private readonly bool _repeatsY;

    public TextureBrush(SKImage argImage, OpacityMap? argOpacity, bool argRepeatsX, bool argRepeatsY)
    {
        (_opacity, _repeatsX, _repeatsY) = (argOpacity, argRepeatsX, argRepeatsY);
        // The paint keeps its own reference to the shader, so this one can be released here.
        using var shader = argImage.ToShader(TileMode(argRepeatsX), TileMode(argRepeatsY), new SKSamplingOptions(SKFilterMode.Linear));
        Paint = new SKPaint { Shader = shader };
        Size = new Vector2(argImage.Width, argImage.Height);
    }

    public SKPaint Paint { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// Without a map the answer is Mixed, which promises neither solid nor clear.
    /// </summary>
    public Opacity OpacityWithin(Vector2 argMin, Vector2 argMax) => _opacity?.Within(argMin, argMax, _repeatsX, _repeatsY) ?? Opacity.Mixed;

    public void Dispose() => Paint.Dispose();

    private static SKShaderTileMode TileMode(bool argRepeats) => argRepeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
}
