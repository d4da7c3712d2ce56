namespace Kiln;

/// <summary>The keys that the game can hear. The digits of each group follow their zero.</summary>
public enum Key
{
    Back = 27,
    Digit0 = 48,
    Digit9 = 57,
    R = 114,
    Keypad0 = 256,
    Keypad9 = 265,
}
