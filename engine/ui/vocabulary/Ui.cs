namespace Kiln;

/// <summary>
/// The nouns of layout code, for <c>using static Kiln.Ui</c>. Each makes an object, adopts the children's objects in
/// order and returns the component, to be kept in a field or shaped with <see cref="Placement"/> and <see cref="Dressing"/>.
/// </summary>
public static class Ui
{
    /// <summary>A new object with one component, named after it.</summary>
    public static T Make<T>(params ReadOnlySpan<Component?> argChildren) where T : Component, new() =>
        new SceneObject(typeof(T).Name).Add<T>().Holding(argChildren);

    /// <summary>So many parts of one kind, each made from its index.</summary>
    public static T[] Many<T>(int argCount, Func<int, T> argMake) => [.. Enumerable.Range(0, argCount).Select(argMake)];

    /// <summary>An outermost canvas, which covers the stage from the start.</summary>
    public static Canvas RootCanvas(params ReadOnlySpan<Component?> argChildren)
    {
        var canvas = Make<Canvas>().With(new CanvasScaler());
        canvas.CoverStage();
        return canvas.Holding(argChildren);
    }

    /// <summary>Children on top of one another. It fills its parent until it is given a size.</summary>
    public static StackLayout Stack(params ReadOnlySpan<Component?> argChildren) => Make<StackLayout>(argChildren).Named("Stack").Stretch();

    /// <summary>Children from top to bottom. It hugs them until it is sized or stretched.</summary>
    // The spacing is nearly always passed by name, so its name is part of how a layout reads.
    public static LineLayout Column(float spacing, params ReadOnlySpan<Component?> argChildren) =>
        Line(Axis.Vertical, spacing, argChildren).Named("Column");

    public static LineLayout Column(params ReadOnlySpan<Component?> argChildren) => Column(0, argChildren);

    /// <summary>Children from left to right. It hugs them until it is sized or stretched.</summary>
    public static LineLayout Row(float spacing, params ReadOnlySpan<Component?> argChildren) =>
        Line(Axis.Horizontal, spacing, argChildren).Named("Row");

    public static LineLayout Row(params ReadOnlySpan<Component?> argChildren) => Row(0, argChildren);

    /// <summary>Empty room along a row or column.</summary>
    public static LayoutElement Gap(float argSize) => new SceneObject("Gap").Add(new LayoutElement
    {
        MinWidth = argSize,
        MinHeight = argSize,
        AppliesAlongLineOnly = true,
    });

    /// <summary>Empty room that takes up what is left of a row or column.</summary>
    public static LayoutElement Spring(float argShare = 1) => new SceneObject("Spring").Add(new LayoutElement
    {
        FlexibleWidth = argShare,
        FlexibleHeight = argShare,
        AppliesAlongLineOnly = true,
    });

    /// <summary>An image at its sprite's own size.</summary>
    public static Image Picture(Sprite? argSprite = null, params ReadOnlySpan<Component?> argChildren)
    {
        var image = Make<Image>(argChildren).Named(argSprite?.Name ?? "Picture");
        image.Sprite = argSprite;
        image.SetNativeSize();
        return image;
    }

    /// <summary>A texture that fills its parent until it is given a size.</summary>
    public static RawImage RawPicture(Texture? argTexture = null)
    {
        var image = Make<RawImage>().Stretch();
        image.Texture = argTexture;
        return image;
    }

    /// <summary>Plain colour that fills its parent until it is given a size.</summary>
    public static Block Solid(Color argColor, float argCornerRadius = 0)
    {
        var block = Make<Block>().Tinted(argColor).Stretch();
        block.CornerRadius = argCornerRadius;
        return block;
    }

    /// <summary>A window, filling its parent until it is given a size, in which content as wide as it scrolls up and down.</summary>
    public static ScrollView Scrolling(Component argContent)
    {
        var view = Make<ScrollView>(argContent.Dock(Edge.Top).Hugging()).Stretch();
        view.Content = argContent.Transform;
        return view;
    }

    /// <summary>A slider that only shows its value, with a fill that grows inside a track.</summary>
    public static Slider Meter(Graphic argTrack, Graphic argFill, float argInset = 0)
    {
        var meter = Make<Slider>(argTrack.Stretch(), Stack(argFill.Stretch()).Stretch(argInset)).Named("Meter");
        (meter.Transition, meter.Interactable, meter.FillRect) = (TransitionKind.None, false, argFill.Transform);
        return meter;
    }

    private static LineLayout Line(Axis argDirection, float argSpacing, ReadOnlySpan<Component?> argChildren)
    {
        var line = Make<LineLayout>(argChildren).Hugging();
        (line.Direction, line.Spacing) = (argDirection, argSpacing);
        return line;
    }
}
