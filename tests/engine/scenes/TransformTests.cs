/*
 * Checks the rectangles that Transform works out from anchors, offsets, pivot, turn and scale. All
 * tests start from the constructor's pair: a parent of 400 by 200 with its pivot in its lower left
 * corner, and a child already attached to it.
 */
namespace Kiln.Tests;

/// <summary>Anchors, poses and parents.</summary>
public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _parent = new SceneObject().Transform;
    private readonly Transform _child = new SceneObject().Transform;

    public TransformTests()
    {
        _parent.Pivot = Vector2.Zero;
        _parent.Size = new Vector2(400, 200);
        _child.SetParent(_parent);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStretchedChildKeepsItsMarginsWhenItsParentGrows()
    {
        (_child.AnchorMin, _child.AnchorMax) = (Vector2.Zero, Vector2.One);
        (_child.OffsetMin, _child.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));
        // Width 400 - 10 - 30 = 360 and height 200 - 20 - 40 = 140.
        Assert.Equal(new Rect(10, 20, 360, 140), _child.WorldRect);

        _parent.Size = new Vector2(800, 400);
        Assert.Equal(new Rect(10, 20, 760, 340), _child.WorldRect);
    }

    [Fact]
    public void AChildFollowsItsParentsTurnAndScale()
    {
        _child.Size = new Vector2(20);
        Assert.True(_child.Covers(new Vector2(200, 100)));

        _parent.LocalEulerAngles = new Vector3(0, 0, 90);
        _parent.LocalScale = new Vector3(2);

        // The child's centre (200, 100) turns to (-100, 200) and doubles to (-200, 400). Its half
        // size doubles from 10 to 20, so a point 15 away on both axes is covered only if the scale
        // reaches the size too.
        Assert.True(_child.Covers(new Vector2(-215, 415)));
        Assert.False(_child.Covers(new Vector2(200, 100)));
    }

    [Fact]
    public void ATreeCannotBeMadeIntoALoop() => Assert.Throws<InvalidOperationException>(() => _parent.SetParent(_child));
}
