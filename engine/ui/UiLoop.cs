namespace Kiln;

/// <summary>The toolkit's share of a frame: pointer events before the components run, tints and layout after them.</summary>
public static class UiLoop
{
    private static PointerRouter _pointer = new();

    static UiLoop() => Engine.OnShutdown(() => _pointer = new PointerRouter());

    /// <summary>Whether a click would do something, for a host that can change its cursor.</summary>
    public static bool PointerIsOverControl => _pointer.IsOverControl;

    /// <summary>Whether the control under the pointer came to it too lately to take a press yet, the press of a double click.</summary>
    public static bool ControlUnderPointerIsNew => _pointer.IsControlNew;

    internal static void BeginFrame()
    {
        Layout.Settle();
        _pointer.Step();
    }

    internal static void EndFrame()
    {
        TintFades.Step(Clock.DeltaTime);
        Layout.Settle();
    }
}
