/*
 * Builds a material from the palette and draws the camera's image through it. Setting a palette,
 * enabling the component or finding a changed colour count leads to PrepareMaterial, which makes
 * the material if needed and has RefreshPaletteSwapColors upload the colours. Disabling destroys
 * the material, and the image is then copied without one. Colours edited in place, with the count
 * unchanged, show only after RefreshPaletteSwapColors is called.
 */
using SkiaSharp;

namespace CinderCore;

/// <summary>Beside a camera, redraws all that it shows in the colours of a palette, choosing each pixel's by its brightness.</summary>
public class CinderCameraPaletteSwapper : CinderPaletteSwapper, ICameraEffect
{
    public const string DEFAULT_PALETTE_SWAP_SHADER_NAME = "CinderCore/CinderPaletteSwapper";
    /// <summary>
    /// These names must match the uniforms in the shader text, and a shader given in place of the
    /// default needs the same ones.
    /// </summary>
    public const string COLOR_ARRAY_PROPERTY_NAME = "_ColorArray";

    /// <summary>Despite its name, the parameter holds the palette's highest index.</summary>
    public const string COLOR_ARRAY_LENGTH_PROPERTY_NAME = "_ColorArrayLength";

    private Material? _mat;
    /// <summary>
    /// The count at the last upload, compared each time an image is rendered to notice a palette
    /// that grew or shrank in place.
    /// </summary>
    private int _lastKnownColorCount;

    /// <summary>
    /// Defined before the first instance exists, so that PrepareMaterial can find it by name.
    /// Adding 0.5 before the cut to int rounds to the nearest index: with four colours the highest
    /// index is 3, so brightness 0.5 gives 2.0 and picks index 2, while 0.4 gives 1.7 and picks
    /// index 1.
    /// </summary>
    static CinderCameraPaletteSwapper() => Shader.Define(DEFAULT_PALETTE_SWAP_SHADER_NAME, """
        uniform shader _Source;
        uniform float4 _ColorArray[_ColorArraySize];
        uniform int _ColorArrayLength;

        half4 main(float2 point) {
            float4 pixel = unpremul(_Source.eval(point));
            float brightness = dot(pixel.rgb, float3(0.299, 0.587, 0.114));
            int nearest = int(brightness * float(_ColorArrayLength) + 0.5);

            // An array may be indexed only by a constant or a loop's counter.
            float4 color = _ColorArray[0];
            for (int i = 1; i < _ColorArraySize; i++) {
                if (i <= nearest) { color = _ColorArray[i]; }
            }

            return half4(color.rgb, 1) * half(color.a * pixel.a);
        }
        """);

    /// <summary>A shader to use in place of the default one, from the next material on.</summary>
    public Shader? PaletteSwapShader { get; set; }

    /// <summary>The swapper's own material, which it has while it is enabled and has been given a palette.</summary>
    public Material? Material => _mat;

    public override CinderPaletteSwapColors? PaletteSwapColors
    {
        set
        {
            var previous = PaletteSwapColors;
            if (value == previous)
            {
                return;
            }

            // Stored before the material is prepared, because PrepareMaterial and the refresh read
            // the palette back from the property.
            base.PaletteSwapColors = value;
            Stage.Invalidate();
            // The shader's colour array has a fixed size, so a palette of another length gets a
            // new material. One of equal length reuses the old, and null leaves it in place but
            // undrawn.
            if (value is not null && value.Count != previous?.Count)
            {
                DestroyMaterial();
            }

            PrepareMaterial();
        }
    }

    public override void RefreshPaletteSwapColors()
    {
        if (_mat is null || PaletteSwapColors is not { } palette)
        {
            return;
        }

        _lastKnownColorCount = palette.Count;
        var colors = new Color[palette.Count];
        palette.CopyTo(colors, 0);
        _mat.SetInt(COLOR_ARRAY_LENGTH_PROPERTY_NAME, palette.Count - 1);
        _mat.SetColorArray(COLOR_ARRAY_PROPERTY_NAME, colors);
    }

    public void OnCameraImageRendered(SKImage argSource, SKCanvas argDestination)
    {
        if (_mat is not null && PaletteSwapColors is { } palette && palette.Count != _lastKnownColorCount)
        {
            DestroyMaterial();
            PrepareMaterial();
        }

        // A null or empty palette has no colour to pick, so the image is copied without the
        // material.
        Blit.Copy(argSource, argDestination, PaletteSwapColors is { Count: > 0 } ? _mat : null);
    }

    protected override void OnEnabled() => PrepareMaterial();

    protected override void OnDisabled() => DestroyMaterial();

    private void PrepareMaterial()
    {
        if (IsActiveAndEnabled && PaletteSwapColors is not null && (PaletteSwapShader ??= Shader.Find(DEFAULT_PALETTE_SWAP_SHADER_NAME)) is { } shader)
        {
            _mat ??= new Material(shader);
            RefreshPaletteSwapColors();
        }
    }

    private void DestroyMaterial()
    {
        _mat?.DestroyNow();
        // Cleared so that PrepareMaterial, which keeps any material it finds, builds a new one.
        _mat = null;
    }
}
