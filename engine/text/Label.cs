using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>
/// Text in a rectangle. It is shaped only when its words or font change, and placed only when those or its rectangle do.
/// Rich text may hold the tags b, i, u, br, color=#RRGGBB, size=48 or size=80%, and link=id.
/// </summary>
public partial class Label : Graphic, IShowsText
{
    private string _text = "";
    private TextFormat _format = new(FontFamily.Default, 40, FontWeight.Regular, Italic: false, RichText: true);
    private TextFlow _flow = new(Align.Center, Wrap: true, LineSpacing: 1, MinFontSize: 0);
    private TextShadow? _shadow;
    private int _visibleCharacters = int.MaxValue;

    [AllowNull]
    public virtual string Text
    {
        get => _text;
        set => Reshape(ref _text, value ?? "");
    }

    public FontFamily Font
    {
        get => _format.Font;
        set => Reshape(ref _format, _format with { Font = value });
    }

    /// <summary>The size in canvas units, which is also the largest that the text is shown at.</summary>
    public float FontSize
    {
        get => _format.FontSize;
        set => Reshape(ref _format, _format with { FontSize = Math.Max(value, 1) });
    }

    public FontWeight Weight
    {
        get => _format.Weight;
        set => Reshape(ref _format, _format with { Weight = value });
    }

    public bool Italic
    {
        get => _format.Italic;
        set => Reshape(ref _format, _format with { Italic = value });
    }

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool RichText
    {
        get => _format.RichText;
        set => Reshape(ref _format, _format with { RichText = value });
    }

    public Align Alignment
    {
        get => _flow.Alignment;
        set => Reflow(_flow with { Alignment = value });
    }

    public bool Wrap
    {
        get => _flow.Wrap;
        set => Reflow(_flow with { Wrap = value });
    }

    /// <summary>Whether wrapped lines are made about equally long, so that no word is left alone on the last.</summary>
    public bool EvensLines
    {
        get => _flow.EvensLines;
        set => Reflow(_flow with { EvensLines = value });
    }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing
    {
        get => _flow.LineSpacing;
        set => Reflow(_flow with { LineSpacing = value });
    }

    /// <summary>How far the text may shrink to fit its rectangle. At 0 it never shrinks.</summary>
    public float MinFontSize
    {
        get => _flow.MinFontSize;
        set => Reflow(_flow with { MinFontSize = value });
    }

    public TextShadow? Shadow
    {
        get => _shadow;
        set => Change(ref _shadow, value);
    }

    /// <summary>How many characters of <see cref="PlainText"/> are drawn. The rest keep their places, so nothing shifts as it grows.</summary>
    public int VisibleCharacters
    {
        get => _visibleCharacters;
        set => Change(ref _visibleCharacters, Math.Max(value, 0));
    }

    private void Reshape<T>(ref T argField, T argValue)
    {
        if (Change(ref argField, argValue))
        {
            _isShaped = false;
            ForgetPlacement();
        }
    }

    private void Reflow(TextFlow argFlow)
    {
        if (Change(ref _flow, argFlow))
        {
            ForgetPlacement();
        }
    }
}
