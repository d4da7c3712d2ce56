/*
 * Measures children in a line by adding them up along Direction and taking the largest across it,
 * then places them in the rectangle the group has by then. Arrange runs once per axis and picks
 * the matching half. Placing along the line first calls Measure for the totals, from which one
 * shrink factor and one flexible share are worked out for all children.
 */
namespace Kiln;

/// <summary>
/// A row or a column. Children get the room they would like, shrink together toward their least when it is short, and
/// share out what is left by their flexibility. Across the line, a flexible child fills it.
/// </summary>
public class LineLayout : LayoutGroup
{
    public Axis Direction { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    public override LayoutSize Measure(Axis argAxis)
    {
        if (argAxis != Direction)
        {
            return MeasureLargest(argAxis);
        }

        LayoutSize total = default;
        var children = Children;
        foreach (var child in children)
        {
            total += Layout.Measure(child, argAxis);
        }

        // The gaps lie only between children, so an empty line asks for its padding alone.
        return total.Plus(Padding.Along(argAxis) + Spacing * Math.Max(0, children.Length - 1));
    }

    public override void Arrange(Axis argAxis)
    {
        var start = argAxis == Axis.Horizontal ? Padding.Left : Padding.Top;
        if (argAxis == Direction)
        {
            ArrangeAlong(argAxis, start);
        }
        else
        {
            ArrangeAcross(argAxis, start);
        }
    }

    private void ArrangeAlong(Axis argAxis, float argStart)
    {
        var (room, total) = (Transform.SizeAlong(argAxis), Measure(argAxis));
        // With a least of 200 and a preferred 300, a room of 250 gives 0.5, so each child stands
        // halfway between its own two sizes. Equal totals would divide by zero, hence the 1.
        var comfort = total.Preferred > total.Min ? Scalar.Clamp01((room - total.Min) / (total.Preferred - total.Min)) : 1;
        var spare = room - Scalar.Lerp(total.Min, total.Preferred, comfort);
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible children use up the spare room, leaving nothing to align. In a room smaller
        // than the least, spare is negative, and centred children stick out equally at both ends.
        var next = argStart + (share > 0 ? 0 : spare * ChildAlignment.Along(argAxis));
        foreach (var child in Children)
        {
            var wish = Layout.Measure(child, argAxis);
            var size = Scalar.Lerp(wish.Min, wish.Preferred, comfort) + wish.Flexible * share;
            child.PlaceAlong(argAxis, next, size);
            next += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis argAxis, float argStart)
    {
        var room = Transform.SizeAlong(argAxis) - Padding.Along(argAxis);
        foreach (var child in Children)
        {
            var wish = Layout.Measure(child, argAxis);
            // The least wins even over the room, so a child may overflow the line.
            var size = MathF.Max(wish.Min, wish.Flexible > 0 ? room : MathF.Min(wish.Preferred, room));
            child.PlaceAlong(argAxis, argStart + (room - size) * ChildAlignment.Along(argAxis), size);
        }
    }
}
