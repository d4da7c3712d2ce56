/*
 * Wraps an image in a paint that TriangleBatch draws with, its Size turning texture coordinates of
 * 0 to 1 into the texels that the shader expects.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>One level of a texture, ready to paint triangles with.</summary>
internal sealed class TextureBrush : IDisposable
{
    public TextureBrush(SKImage argImage, bool argRepeatsX, bool argRepeatsY)
    {
        // The paint keeps its own reference, so the shader can be released here.
        using var shader = argImage.ToShader(TileMode(argRepeatsX), TileMode(argRepeatsY), new SKSamplingOptions(SKFilterMode.Linear));
        Paint = new SKPaint { Shader = shader };
        Size = new Vector2(argImage.Width, argImage.Height);
    }

    public SKPaint Paint { get; }

    public Vector2 Size { get; }

    public void Dispose() => Paint.Dispose();

    private static SKShaderTileMode TileMode(bool argRepeats) => argRepeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
}
