namespace Kiln;

// The stage is flat and seen straight on: depth is remembered but not drawn,
// and a turn about the x or y axis shows as foreshortening.
public sealed partial class Transform
{
    private Matrix3x2 _localToWorld = Matrix3x2.Identity;
    private bool _isWorldStale = true;
    private float _depth;

    /// <summary>Where the pivot lies, seen from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            _depth = value.Z;
        }
    }

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>Degrees about each axis; a positive Z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles { get; set => Move(ref field, value); }

    /// <summary>The turn as seen on the stage: its own angles added to those of its ancestors.</summary>
    public Vector3 EulerAngles
    {
        get => LocalEulerAngles + (Parent?.EulerAngles ?? Vector3.Zero);
        set => LocalEulerAngles = value - (Parent?.EulerAngles ?? Vector3.Zero);
    }

    /// <summary>Where the pivot lies on the stage.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _depth);
        set => LocalPosition = new(Parent?.ToLocal(value.AsVector2()) ?? value.AsVector2(), value.Z);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isWorldStale)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _isWorldStale = false;
            }

            return _localToWorld;
        }
    }

    private Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2());
            if (LocalEulerAngles != Vector3.Zero)
            {
                var turn = LocalEulerAngles * Scalar.DEGREES_TO_RADIANS;
                matrix *= Matrix3x2.CreateRotation(turn.Z) * Matrix3x2.CreateScale(MathF.Cos(turn.Y), MathF.Cos(turn.X));
            }

            matrix.Translation = AnchorPoint + AnchoredPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 argLocalPoint) => Vector2.Transform(argLocalPoint, LocalToWorld);

    /// <summary>A stage point in this transform's space; the origin if the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 argWorldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(argWorldPoint, inverse) : Vector2.Zero;

    /// <summary>Whether the rectangle covers a point of the stage.</summary>
    public bool Covers(Vector2 argWorldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(argWorldPoint, inverse));

    private void Move<T>(ref T argField, T argValue)
        where T : IEquatable<T>
    {
        if (!argField.Equals(argValue))
        {
            argField = argValue;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            Stage.Invalidate();
        }

        MarkWorldStale();
    }

    private void MarkWorldStale()
    {
        // Nothing below a stale transform can be fresh.
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.MarkWorldStale();
        }
    }
}
