namespace CinderCore;

/// <summary>Spins its object at a constant rate, whatever the time scales are.</summary>
public class CinderRotater : CinderMonobehaviour
{
    private Vector3 _rotationSpeed;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    protected override void OnFrame()
    {
        var angles = Transform.LocalEulerAngles + (_rotationSpeed * Clock.DeltaTime);
        Transform.LocalEulerAngles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
