namespace Kiln;

/// <summary>Children on top of one another, each placed by its own anchors. In a row or column it is as big as the biggest.</summary>
public sealed class StackLayout : LayoutGroup
{
    internal override bool PlacesChildren => false;

    public override LayoutSize Measure(Axis argAxis) => MeasureLargest(argAxis);

    public override void Arrange(Axis argAxis)
    {
    }

    // Its children follow a new size through their anchors.
    protected override void OnRectChanged()
    {
    }
}
