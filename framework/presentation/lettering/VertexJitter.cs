using static CinderCore.ShimmerLabelEffectModule;

namespace CinderCore;

/// <summary>Nudges and tilts every glyph of a label at random, several times a second, like lettering redrawn by hand.</summary>
public class VertexJitter : Component
{
    private const float MAX_OFFSET = 0.25f;
    private const float MAX_DEGREES = 5;

    private float _jitterTimer;

    /// <summary>The label on the same object, unless another is given.</summary>
    public Label? TextComponent { get; set; }

    public float AngleMultiplier { get; set; } = 1;

    /// <summary>Multiplies the nudge.</summary>
    public float CurveScale { get; set; } = 1;

    /// <summary>The seconds for which each pose is held.</summary>
    public float TimeToWait { get; set; } = 0.1f;

    protected override void OnCreated() => TextComponent ??= Get<Label>();

    protected override void OnEnabled() => _jitterTimer = 0;

    protected override void OnStarted() => TextComponent?.Regenerate();

    protected override void OnFrame()
    {
        if (TextComponent is not { IsAlive: true, CharacterCount: > 0 } label)
        {
            return;
        }

        _jitterTimer += Clock.DeltaTime;
        if (_jitterTimer > TimeToWait)
        {
            _jitterTimer = 0;
            Jitter(label);
        }
    }

    private void Jitter(Label argLabel)
    {
        argLabel.Quads.Reset();
        for (var i = 0; i < argLabel.CharacterCount; i++)
        {
            if (ShouldApplyEffectToCharacter(argLabel, i))
            {
                Jitter(argLabel.Quads.Vertices.Slice(GetIndicesForCharacterIndex(argLabel, i).MeshStartVertexIndex, VERTICES_PER_CHARACTER));
            }
        }

        argLabel.SetDirty();
    }

    private void Jitter(Span<Vector3> argQuad)
    {
        var centre = MovingGlyphs.GetCenterPoint(argQuad);
        var offset = new Vector3(Chance.Range(-MAX_OFFSET, MAX_OFFSET), Chance.Range(-MAX_OFFSET, MAX_OFFSET), 0) * CurveScale;
        var tilt = Vector3.UnitZ * Chance.Range(-MAX_DEGREES, MAX_DEGREES) * AngleMultiplier;
        foreach (ref var corner in argQuad)
        {
            corner = MovingGlyphs.RotatePointAroundPivot(corner, centre, tilt) + offset;
        }
    }
}
