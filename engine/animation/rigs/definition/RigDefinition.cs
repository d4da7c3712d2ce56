namespace Kiln;

/// <summary>All that the baker knows of a figure, apart from its pixels. Parts are listed back to front.</summary>
/// <param name="Sets">The first is the figure's default.</param>
/// <param name="Density">Pixels of its sprites to a canvas unit.</param>
/// <param name="IsCutOff">Whether nothing is drawn below the origin, which keeps the hem of a half-length figure level as it leans.</param>
public sealed record RigDefinition(
    RigBone[] Bones, RigSlot[] Slots, RigPart[] Parts, RigAnimation[] Animations, RigSet[] Sets, float Density, bool IsCutOff)
{
    /// <exception cref="ArgumentException">The figure has no such animation.</exception>
    public RigAnimation AnimationNamed(string argName) =>
        Array.Find(Animations, animation => animation.Name == argName)
        ?? throw new ArgumentException($"The rig has no animation \"{argName}\".", nameof(argName));
}
