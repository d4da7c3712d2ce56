namespace Kiln;

/// <summary>
/// The words that say where a component's object goes and how big it is. Each returns the component. Offsets are in
/// canvas units, with y up unless a word says otherwise.
/// </summary>
public static class Placement
{
    extension<T>(T argComponent) where T : Component
    {
        /// <summary>Puts its pivot so far from its anchor, which is the parent's centre unless it was pinned.</summary>
        public T At(float argX, float argY)
        {
            argComponent.Transform.AnchoredPosition = new Vector2(argX, argY);
            return argComponent;
        }

        /// <summary>Puts one of its corners or edges on the same one of its parent, then moves it by an offset.</summary>
        public T Pin(Align argPoint, float argX = 0, float argY = 0)
        {
            var transform = argComponent.Transform;
            transform.AnchorMin = transform.AnchorMax = transform.Pivot = argPoint.ToAnchor();
            return argComponent.At(argX, argY);
        }

        /// <summary>Gives it a box measured from its parent's top left corner, as in a drawing.</summary>
        public T Place(float argLeft, float argTop, float argWidth, float argHeight)
        {
            argComponent.Sized(argWidth, argHeight);
            argComponent.Transform.PlaceAlong(Axis.Horizontal, argLeft, argWidth);
            argComponent.Transform.PlaceAlong(Axis.Vertical, argTop, argHeight);
            return argComponent;
        }

        /// <summary>Fixes its size, inside a row or column as well.</summary>
        public T Sized(float argWidth, float argHeight) => argComponent.Wide(argWidth).Tall(argHeight);

        public T Sized(float argSide) => argComponent.Sized(argSide, argSide);

        public T Wide(float argWidth)
        {
            var element = Resize(argComponent, Axis.Horizontal, argWidth);
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (argWidth, argWidth, 0);
            return argComponent;
        }

        public T Tall(float argHeight)
        {
            var element = Resize(argComponent, Axis.Vertical, argHeight);
            (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (argHeight, argHeight, 0);
            return argComponent;
        }

        /// <summary>Makes it cover its parent, less an inset. Inside a row or column, use the Fill words instead.</summary>
        public T Stretch(float argInset = 0) => argComponent.Stretch(argInset, argInset, argInset, argInset);

        public T Stretch(float argLeft, float argTop, float argRight, float argBottom)
        {
            var transform = argComponent.Transform;
            (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero, Vector2.One);
            (transform.OffsetMin, transform.OffsetMax) = (new Vector2(argLeft, argBottom), new Vector2(-argRight, -argTop));
            return argComponent;
        }

        /// <summary>Lays it along the whole of one side of its parent, so thick and so far in.</summary>
        public T Dock(Edge argEdge, float? argThickness = null, float argInset = 0)
        {
            var transform = argComponent.Transform;
            var across = argEdge is Edge.Left or Edge.Right ? Axis.Horizontal : Axis.Vertical;
            var side = argEdge is Edge.Right or Edge.Top ? 1 : 0;
            var thickness = argThickness ?? transform.SizeDelta.Along(across);
            (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero.With(across, side), Vector2.One.With(across, side));
            transform.Pivot = new Vector2(0.5f).With(across, side);
            transform.SizeDelta = Vector2.Zero.With(across, thickness);
            transform.AnchoredPosition = Vector2.Zero.With(across, side == 1 ? -argInset : argInset);
            return argThickness is null ? argComponent
                : across == Axis.Horizontal ? argComponent.Wide(thickness)
                : argComponent.Tall(thickness);
        }

        /// <summary>In a row, takes a share of the width left over; in a column, all of the width.</summary>
        public T FillWidth(float argShare = 1)
        {
            argComponent.Ensure<LayoutElement>().FlexibleWidth = argShare;
            return argComponent;
        }

        /// <summary>In a column, takes a share of the height left over; in a row, all of the height.</summary>
        public T FillHeight(float argShare = 1)
        {
            argComponent.Ensure<LayoutElement>().FlexibleHeight = argShare;
            return argComponent;
        }

        /// <summary>Leaves it to its own anchors inside a row or column.</summary>
        public T Floating()
        {
            argComponent.Ensure<LayoutElement>().IgnoreLayout = true;
            return argComponent;
        }

        /// <summary>Keeps it the size of its content on each axis that is not stretched or sized.</summary>
        public T Hugging()
        {
            argComponent.Ensure<ContentFitter>();
            return argComponent;
        }

        /// <summary>Chooses the point that it turns and scales about, and that <c>At</c> places.</summary>
        public T Pivoted(float argX, float argY)
        {
            argComponent.Transform.Pivot = new Vector2(argX, argY);
            return argComponent;
        }

        public T Rotated(float argDegreesAnticlockwise)
        {
            argComponent.Transform.LocalEulerAngles = new Vector3(0, 0, argDegreesAnticlockwise);
            return argComponent;
        }

        public T Scaled(float argScale) => argComponent.Scaled(argScale, argScale);

        public T Scaled(float argX, float argY)
        {
            argComponent.Transform.LocalScale = new Vector3(argX, argY, 1);
            return argComponent;
        }
    }

    extension<T>(T argGroup) where T : LayoutGroup
    {
        public T Padded(float argAll) => argGroup.Padded(argAll, argAll);

        public T Padded(float argSides, float argEnds) => argGroup.Padded(argSides, argEnds, argSides, argEnds);

        public T Padded(float argLeft, float argTop, float argRight, float argBottom)
        {
            argGroup.Padding = new Insets(argLeft, argTop, argRight, argBottom);
            return argGroup;
        }

        public T Aligned(Align argAlignment)
        {
            argGroup.ChildAlignment = argAlignment;
            return argGroup;
        }
    }

    private static LayoutElement Resize(Component argComponent, Axis argAxis, float argSize)
    {
        var transform = argComponent.Transform;
        if (transform.IsStretchedAlong(argAxis))
        {
            transform.AnchorMin = transform.AnchorMin.With(argAxis, 0.5f);
            transform.AnchorMax = transform.AnchorMax.With(argAxis, 0.5f);
        }

        transform.SizeDelta = transform.SizeDelta.With(argAxis, argSize);
        return argComponent.Ensure<LayoutElement>();
    }
}
