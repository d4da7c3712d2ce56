using SkiaSharp;

namespace Kiln;

public partial class Label
{
    private static readonly TextLines _measuringLines = new();

    private readonly ShapedText _shaped = new();
    private readonly PlacedText _placed = new();
    private readonly TextPicture _picture = new();
    private GlyphQuads? _quads;
    private bool _isShaped;
    private Rect? _placedIn;

    /// <summary>Raised when the text has been placed anew, which puts every quad back at rest.</summary>
    public event Action<Label>? Regenerated;

    /// <summary>The text without its tags. Character counts and indices refer to this.</summary>
    public string PlainText => Shaped.Plain;

    public string VisibleText => PlainText[..Math.Min(VisibleCharacters, CharacterCount)];

    public int CharacterCount => PlainText.Length;

    public IReadOnlyList<TextLink> Links => Shaped.Styled.Links;

    /// <summary>The characters that no font can draw.</summary>
    public string MissingCharacters => Shaped.MissingCharacters;

    /// <summary>How many times this label has shaped its text.</summary>
    public int ShapeCount { get; private set; }

    /// <summary>The size that the text is shown at, after any shrinking.</summary>
    public float FittedFontSize => Placed.FontSize;

    /// <summary>Whether the text leaves its rectangle, or cuts a word to stay in it, even at its smallest size.</summary>
    public bool Overflows => Placed.Overflows;

    /// <summary>The plain text as it is broken into lines.</summary>
    public IReadOnlyList<string> Lines => [.. Placed.Lines.ToArray().Select(line => PlainText[line.Start..line.End])];

    /// <summary>The box around the lines, in local units.</summary>
    public Rect TextBounds => Placed.Bounds;

    public GlyphQuads Quads
    {
        get
        {
            var placed = Placed;
            return _quads ??= new GlyphQuads(placed, PlainText);
        }
    }

    public override float PreferredWidth => MathF.Ceiling(Measure(float.PositiveInfinity).Width * FontSize);

    public override float PreferredHeight =>
        MathF.Ceiling(Measure(Wrap ? Transform.Rect.Width : float.PositiveInfinity).Height * FontSize);

    private ShapedText Shaped
    {
        get
        {
            if (!_isShaped)
            {
                _shaped.Shape(_text, _format);
                _isShaped = true;
                ShapeCount++;
            }

            return _shaped;
        }
    }

    private PlacedText Placed
    {
        get
        {
            EnsurePlaced();
            return _placed;
        }
    }

    /// <summary>Where a character of <see cref="PlainText"/> stands in <see cref="Text"/>, tags and all.</summary>
    public int SourceIndexOf(int argCharacter) => Shaped.Styled.SourceIndexOf(argCharacter);

    /// <summary>Places the text now rather than when it is next drawn, if anything has changed.</summary>
    public void EnsurePlaced()
    {
        if (_placedIn != Transform.Rect)
        {
            Place();
        }
    }

    /// <summary>Places the text now rather than when it is next drawn, whether or not anything has changed.</summary>
    public void Regenerate()
    {
        Place();
        SetDirty();
    }

    protected override void OnDraw(Painter argPainter)
    {
        var placed = Placed;
        var moved = _quads is { AreMoved: true } ? _quads : null;

        // An effect passes through its rest pose again and again, so the glyphs stay loose once it has asked for them.
        _picture.Prepare(placed, VisibleCharacters, argLoose: _quads is not null);

        var tint = argPainter.Tint;
        var canvas = argPainter.Direct();
        if (Shadow is { } shadow)
        {
            _picture.DrawShadow(canvas, shadow, tint.A, moved);
        }

        _picture.Draw(canvas, tint, StateTint.WithAlpha(tint.A), moved);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _picture.Clear();
    }

    protected void ForgetPlacement()
    {
        _placedIn = null;
        SetLayoutDirty();
    }

    private void Place()
    {
        _placedIn = Transform.Rect;
        _placed.Place(Shaped, FontSize, _flow, _placedIn.Value);
        _picture.Clear();
        _quads = null;
        Regenerated?.Invoke(this);
    }

    private TextLines Measure(float argWidth)
    {
        _measuringLines.Break(Shaped, argWidth / FontSize, LineSpacing);
        return _measuringLines;
    }
}
