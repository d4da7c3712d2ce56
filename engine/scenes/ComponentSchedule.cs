/*
 * Runs component hooks from one shared list, which Component.RefreshActivity fills through Add. A
 * disabled component keeps its entry, and the passes skip it until DropDisabled. That must not run
 * inside Step, which indexes up to a fixed count.
 */
namespace Kiln;

/// <summary>The enabled components, in the order in which they were enabled.</summary>
internal static class ComponentSchedule
{
    private static readonly List<Component> _components = [];

    public static void Add(Component argComponent)
    {
        if (!argComponent.IsScheduled)
        {
            argComponent.IsScheduled = true;
            _components.Add(argComponent);
        }
    }

    public static void StartNewcomers()
    {
        // Count is read afresh each turn, so a component added by a Started hook is started in
        // this same pass.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsActiveAndEnabled: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                component.Raise(Hook.Started);
            }
        }
    }

    /// <summary>Raises a per-frame hook, which only a started component may hear.</summary>
    public static void Step(Hook argHook)
    {
        // With the count taken first, components added by these hooks wait for a later call.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
            {
                component.Raise(argHook);
            }
        }
    }

    public static void Announce(Hook argHook)
    {
        foreach (var component in _components.ToArray())
        {
            if (component.IsActiveAndEnabled)
            {
                component.Raise(argHook);
            }
        }
    }

    /// <summary>
    /// The predicate also clears IsScheduled on what it removes, so that Add can append the
    /// component again.
    /// </summary>
    public static void DropDisabled() => _components.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
}
