namespace Kiln;

/// <summary>How far the tracks together have moved one bone from its rest.</summary>
internal struct BonePose()
{
    private Vector2 _offset;
    private Vector2 _scale = Vector2.One;
    private float _turn;

    public float Opacity { get; private set; } = 1;

    public void Add(RigProperty argProperty, float argValue, float argWeight)
    {
        var factor = float.Lerp(1, argValue, argWeight);
        switch (argProperty)
        {
            case RigProperty.X: _offset.X += argValue * argWeight; break;
            case RigProperty.Y: _offset.Y += argValue * argWeight; break;
            case RigProperty.Turn: _turn += argValue * argWeight; break;
            case RigProperty.Scale: _scale *= factor; break;
            case RigProperty.Stretch: _scale.Y *= factor; break;

            // Summed, so that what two mixing animations both hide stays hidden.
            case RigProperty.Opacity: Opacity += factor - 1; break;
        }
    }

    public readonly Matrix3x2 About(Vector2 argPivot) =>
        Matrix3x2.CreateScale(_scale, argPivot)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(_turn), argPivot)
        * Matrix3x2.CreateTranslation(_offset);
}
