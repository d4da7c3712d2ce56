/*
 * Turns a picture into a Skia shader by running a program over it with the stored integers and
 * colour arrays. The setters only store values and ask for a redraw; Shade compiles if necessary,
 * binds the values and the picture, and gives a new shader to the caller, who disposes of it. The
 * compiled program is kept between calls until DropProgram releases it.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>A <see cref="Kiln.Shader"/> with values for its parameters. It is compiled when first used, and again when an array changes size.</summary>
public sealed class Material(Shader argShader) : Asset
{
    private const string SOURCE_NAME = "_Source";

    private static readonly Shader SPRITE_SHADER = Shader.Define("Kiln/Sprite", """
        uniform shader _Source;

        half4 main(float2 point) { return _Source.eval(point); }
        """);

    private static Material? _defaultSprite;

    private readonly Dictionary<string, int> _integers = [];
    private readonly Dictionary<string, Color[]> _colorArrays = [];
    private SKRuntimeEffect? _program;
    /// <summary>
    /// Kept apart from the program, which is also null after a failure, so that a broken shader is
    /// compiled and logged once, not at every draw.
    /// </summary>
    private bool _isCompiled;

    /// <summary>
    /// The field keeps the destroyed material, but DefaultSprite checks IsAlive and makes a new one
    /// when next asked.
    /// </summary>
    static Material() => Engine.OnShutdown(() => _defaultSprite?.DestroyNow());

    /// <summary>Shows a picture as it is.</summary>
    public static Material DefaultSprite => _defaultSprite is { IsAlive: true } ? _defaultSprite : _defaultSprite = new Material(SPRITE_SHADER);

    public Shader Shader { get; } = argShader;

    public int GetInt(string argName) => _integers.GetValueOrDefault(argName);

    public void SetInt(string argName, int argValue)
    {
        _integers[argName] = argValue;
        Stage.Invalidate();
    }

    public void SetColorArray(string argName, ReadOnlySpan<Color> argColors)
    {
        // Array lengths are compiled in as constants, so a new length needs a new program, while
        // new colours of the same length do not. A name not set before has a null length and also
        // counts as a change.
        if (_colorArrays.GetValueOrDefault(argName)?.Length != argColors.Length)
        {
            DropProgram();
        }

        // Takes a copy, so later changes to the caller's colours have no effect until they are set
        // again.
        _colorArrays[argName] = argColors.ToArray();
        Stage.Invalidate();
    }

    /// <summary>The source as this material shows it; none if it is destroyed or its shader does not compile.</summary>
    internal SKShader? Shade(SKImage argSource)
    {
        if (!IsAlive || Compile() is not { } program)
        {
            return null;
        }

        using var uniforms = new SKRuntimeEffectUniforms(program);
        // Values that the program does not declare are passed over, since assigning an unknown
        // uniform throws.
        foreach (var (name, value) in _integers.Where(entry => uniforms.Contains(entry.Key)))
        {
            uniforms[name] = value;
        }

        foreach (var (name, colors) in _colorArrays.Where(entry => uniforms.Contains(entry.Key)))
        {
            // Flattened to four floats a colour, so three colours become twelve floats in the
            // order R, G, B, A.
            uniforms[name] = colors.SelectMany(color => (float[])[color.R, color.G, color.B, color.A]).ToArray();
        }

        using var source = argSource.ToShader();
        using var children = new SKRuntimeEffectChildren(program);
        if (children.Contains(SOURCE_NAME))
        {
            children[SOURCE_NAME] = source;
        }

        return program.ToShader(uniforms, children);
    }

    protected override void OnDestroyed()
    {
        DropProgram();
        Stage.Invalidate();
    }

    private SKRuntimeEffect? Compile()
    {
        if (!_isCompiled)
        {
            // All on the first line, so that the compiler's line numbers are those of the source.
            var sizes = string.Concat(_colorArrays.Select(entry => $"const int {entry.Key}Size = {entry.Value.Length}; "));
            // An array _Tint of three colours puts "const int _TintSize = 3; " before the source,
            // so that it can declare _Tint[_TintSize].
            _program = SKRuntimeEffect.CreateShader(sizes + Shader.Source, out var errors);
            _isCompiled = true;
            if (_program is null)
            {
                Log.Error($"The shader {Shader.Name} does not compile: {errors}");
            }
        }

        return _program;
    }

    private void DropProgram()
    {
        // Clearing the flag as well makes the next Shade compile again, even after an earlier
        // failure.
        _program?.Dispose();
        (_program, _isCompiled) = (null, false);
    }
}
