namespace Kiln;

/// <summary>Cuts off whatever of its tree reaches outside its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component
{
    public float CornerRadius { get; set; }
}
