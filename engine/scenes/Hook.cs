namespace Kiln;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Focused,
    Unfocused,
    Quit,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
}
