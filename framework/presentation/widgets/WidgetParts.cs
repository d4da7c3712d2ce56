namespace CinderCore;

/// <summary>How a widget finds a part that its layout did not name.</summary>
internal static class WidgetParts
{
    /// <summary>
    /// The first component of a kind in the widget's tree. A widget that starts hidden must find its parts too,
    /// so only what is switched off inside it is passed over.
    /// </summary>
    public static TPart? FindPart<TPart>(this Component argWidget) where TPart : Component => FindFrom<TPart>(argWidget.SceneObject);

    private static TPart? FindFrom<TPart>(SceneObject argObject) where TPart : Component =>
        argObject.Get<TPart>() ?? argObject.Transform.Children
            .Where(child => child.SceneObject.ActiveSelf)
            .Select(child => FindFrom<TPart>(child.SceneObject))
            .FirstOrDefault(part => part is not null);
}
