namespace Kiln;

/// <summary>The words that give a component's object its name, family, companions and look. Each returns the component.</summary>
public static class Dressing
{
    public static T Named<T>(this T argComponent, string argName) where T : Component
    {
        argComponent.SceneObject.Name = argName;
        return argComponent;
    }

    /// <summary>Adopts the objects of other components, in order. A null stands for a child that is left out.</summary>
    public static T Holding<T>(this T argComponent, params ReadOnlySpan<Component?> argChildren) where T : Component
    {
        foreach (var child in argChildren)
        {
            child?.Under(argComponent);
        }

        return argComponent;
    }

    public static T Under<T>(this T argComponent, Component argParent) where T : Component
    {
        argComponent.Transform.SetParent(argParent.Transform);
        return argComponent;
    }

    /// <summary>The component of a kind on the same object, added if there is none.</summary>
    public static TOther Ensure<TOther>(this Component argComponent) where TOther : Component, new() =>
        argComponent.SceneObject.Get<TOther>() ?? argComponent.SceneObject.Add<TOther>();

    /// <summary>Gives the object a further component, to be kept in a field: <c>.With(out _fade)</c>.</summary>
    public static T With<T, TOther>(this T argComponent, out TOther argOther) where T : Component where TOther : Component, new()
    {
        argOther = argComponent.Ensure<TOther>();
        return argComponent;
    }

    /// <summary>Gives the object a further component: <c>.With(new CanvasGroup { Alpha = 0 })</c>.</summary>
    public static T With<T>(this T argComponent, Component argOther) where T : Component
    {
        argComponent.SceneObject.Add(argOther);
        return argComponent;
    }

    /// <summary>Sets whatever has no word of its own, without breaking the sentence.</summary>
    public static T Set<T>(this T argComponent, Action<T> argSet) where T : Component
    {
        argSet(argComponent);
        return argComponent;
    }

    public static T Hidden<T>(this T argComponent) where T : Component
    {
        argComponent.SceneObject.SetActive(false);
        return argComponent;
    }

    public static T Tinted<T>(this T argGraphic, Color argColor) where T : Graphic
    {
        argGraphic.Color = argColor;
        return argGraphic;
    }

    public static T Faded<T>(this T argGraphic, float argAlpha) where T : Graphic => argGraphic.Tinted(argGraphic.Color.WithAlpha(argAlpha));

    /// <summary>Stretches a sprite behind its children.</summary>
    public static T Backed<T>(this T argComponent, Sprite argSprite, Color? argColor = null) where T : Component =>
        argComponent.With(new Image { Sprite = argSprite, Color = argColor ?? Color.White });

    public static T Backed<T>(this T argComponent, Color argColor, float argCornerRadius = 0) where T : Component =>
        argComponent.With(new Block { Color = argColor, CornerRadius = argCornerRadius });

    public static T Clipped<T>(this T argComponent, float argCornerRadius = 0) where T : Component
    {
        argComponent.Ensure<Clipper>().CornerRadius = argCornerRadius;
        return argComponent;
    }

    /// <summary>Lets the pointer pass through it and all that it holds.</summary>
    public static T Untouchable<T>(this T argComponent) where T : Component
    {
        argComponent.Ensure<CanvasGroup>().BlocksPointer = false;
        return argComponent;
    }
}
