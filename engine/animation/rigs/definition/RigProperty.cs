namespace Kiln;

/// <summary>What a channel moves. All but <see cref="Show"/> belong to a bone and are reckoned from its rest.</summary>
public enum RigProperty
{
    X,

    /// <summary>Upwards.</summary>
    Y,

    /// <summary>Degrees clockwise.</summary>
    Turn,

    Scale,

    /// <summary>Scale along y alone.</summary>
    Stretch,

    Opacity,

    /// <summary>The position of the attachment that a slot shows.</summary>
    Show,
}
