namespace Kiln;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts gently and arrives at speed.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    InOut,

    /// <summary>Draws back a little before it sets off.</summary>
    BackIn,

    /// <summary>Goes a little too far and returns.</summary>
    BackOut,

    /// <summary>Lands like something dropped on a table.</summary>
    Bounce,

    /// <summary>Stays where it is until the next key is reached.</summary>
    Step,
}
