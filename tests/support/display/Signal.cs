namespace Quibbleworth.Testing;

/// <summary>The POSIX signals that tests send.</summary>
public enum Signal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
    Continue = 18,
    Stop = 19,
}
