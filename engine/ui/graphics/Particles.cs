namespace Kiln;

/// <summary>
/// Small pictures born at random inside its rectangle, which drift, turn, change size and fade: steam, dust, sparks.
/// Pairs of values are the ends of a random range. Without a sprite, each is a soft dot.
/// </summary>
public sealed class Particles : Graphic
{
    private const int MOST_ALIVE = 512;
    private const int DOT_SIZE = 64;

    private static Sprite? _softDot;

    private readonly List<Particle> _alive = [];
    private float _age;
    private float _owed;

    static Particles() => Engine.OnShutdown(() => _softDot = null);

    public Particles() => BlocksPointer = false;

    public Sprite? Sprite { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>How many are born at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born in each second of playing.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (32, 32);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Size at death over size at birth.</summary>
    public float Growth { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost: 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    /// <summary>The part of a life spent fading in; the last half is spent fading out.</summary>
    public float FadeIn { get; set; } = 0.15f;

    public bool IsPlaying { get; private set; }

    public int Count => _alive.Count;

    private static Sprite SoftDot => _softDot ??= DrawSoftDot();

    public void Play()
    {
        (IsPlaying, _age) = (true, 0);
        _owed += Burst;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsPlaying, _owed) = (false, 0);
        _alive.Clear();
    }

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        if (IsPlaying)
        {
            _owed += Rate * MathF.Min(seconds, Duration - _age);
            _age += seconds;
            IsPlaying = _age < Duration;
        }

        for (; _owed >= 1; _owed--)
        {
            if (_alive.Count < MOST_ALIVE)
            {
                _alive.Add(Spawn());
            }
        }

        if (_alive.Count > 0)
        {
            Move(seconds);
            SetDirty();
        }
    }

    protected override void OnDraw(Painter argPainter)
    {
        var sprite = Sprite ?? SoftDot;
        var height = sprite.Size.Y / sprite.Size.X;
        foreach (var particle in _alive)
        {
            var life = particle.Age / particle.Lifetime;
            var growth = Scalar.Lerp(1, Growth, life);
            var pose = Matrix3x2.CreateScale(particle.Size * growth)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            var alpha = MathF.Min(life < FadeIn ? life / FadeIn : 1, 2 * (1 - life));

            // One that swells is fading and soft, and keeps the copy that its size at birth called for: a sharper one
            // would have a whole page of pictures read at full size for its last few frames.
            var detail = 1 / MathF.Max(1, growth);
            argPainter.DrawSprite(sprite, new Rect(-0.5f, -height / 2, 1, height), pose, Color.White.WithAlpha(alpha), detail);
        }
    }

    private static float Pick((float Min, float Max) argRange) => Chance.Range(argRange.Min, argRange.Max);

    private static Sprite DrawSoftDot()
    {
        var pixels = new Color32[DOT_SIZE * DOT_SIZE];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromCentre = new Vector2(i % DOT_SIZE + 0.5f, i / DOT_SIZE + 0.5f) * 2 / DOT_SIZE - Vector2.One;
            var density = Scalar.Clamp01(1 - fromCentre.LengthSquared());
            pixels[i] = new Color32(255, 255, 255, (byte)(density * density * 255));
        }

        return new Sprite(Texture.FromPixels(DOT_SIZE, DOT_SIZE, pixels));
    }

    private Particle Spawn()
    {
        var rect = Transform.Rect;
        var (y, x) = MathF.SinCos(float.DegreesToRadians(Pick(Heading)));
        var position = new Vector2(Pick((rect.XMin, rect.XMax)), Pick((rect.YMin, rect.YMax)));
        return new Particle(position, new Vector2(x, y) * Pick(Speed), Pick(Size), Pick(Spin), Pick(Lifetime), 0);
    }

    private void Move(float argSeconds)
    {
        var (kept, slowing) = (0, MathF.Exp(-Drag * argSeconds));
        for (var i = 0; i < _alive.Count; i++)
        {
            var particle = _alive[i];
            if (particle.Age + argSeconds < particle.Lifetime)
            {
                var velocity = particle.Velocity * slowing + Gravity * argSeconds;
                _alive[kept++] = particle with { Position = particle.Position + velocity * argSeconds, Velocity = velocity, Age = particle.Age + argSeconds };
            }
        }

        _alive.RemoveRange(kept, _alive.Count - kept);
    }

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Spin, float Lifetime, float Age);
}
