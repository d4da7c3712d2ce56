namespace Kiln;

/// <summary>How a control stands toward the pointer.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
