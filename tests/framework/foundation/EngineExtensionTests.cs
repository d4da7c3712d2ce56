/*
 * Checks helpers for transforms, components, destruction and meshes on a live scene. Each test
 * starts with a new host and a chain of three objects, Root, Panel and Button, and disposes of the
 * host at the end. The tests mostly act on the middle or the end of the chain, to show what
 * reaches up to a parent or down to a child.
 */
namespace CinderCore.Tests;

/// <summary>The helpers that extend the engine's objects.</summary>
public sealed class EngineExtensionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the first scene object
    /// is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _root = new SceneObject("Root").Transform;
    private readonly Transform _panel;
    private readonly Transform _button;

    public EngineExtensionTests()
    {
        _panel = new SceneObject("Panel", _root).Transform;
        _button = new SceneObject("Button", _panel).Transform;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheHierarchyIsReadAndMarkedFromAnyPoint()
    {
        var group = _panel.SceneObject.GetOrAddComponent<CanvasGroup>();
        _panel.SetLayerRecursively(5);

        Assert.Equal(("Root", "Root/Panel/Button", ""), (_root.GetPath(), _button.GetPath(), ((Transform?)null).GetPath()));
        // The layer spreads downwards from the panel only, so the root keeps layer 0.
        Assert.Equal((0, 5), (_root.SceneObject.Layer, _button.SceneObject.Layer));
        Assert.Same(group, _panel.SceneObject.GetOrAddComponent<CanvasGroup>());
        Assert.Same(group, _button.GetComponentInParents<CanvasGroup>());
    }

    [Fact]
    public void WorldEditsAllowForTheParent()
    {
        _panel.SetPosition(100, 200, 0);
        _panel.SetLocalScale(2, 2, 1);
        _panel.SetLocalRotationZ(90);
        // The panel is turned by 90 degrees and doubled in size, so 20 units up in the world
        // become 10 along the button's own X axis. In the same way, a world rotation of 120 leaves
        // 30 relative to the panel.
        _button.TranslatePositionY(20);
        _button.SetRotationZ(120);

        Assert.Equal(0, Vector3.Distance(new(10, 0, 0), _button.LocalPosition), 0.001);
        Assert.Equal(0, Vector3.Distance(new(100, 220, 0), _button.ConvertParentLocalToWorld(_button.LocalPosition)), 0.001);
        Assert.Equal(new Vector3(0, 0, 30), _button.LocalEulerAngles);

        // The step of 50 is larger than the 3 units left to go, so the move stops at 13 without
        // overshooting.
        _button.MoveLocalPositionXTowards(13, 50);
        Assert.Equal(13, _button.LocalPosition.X, 0.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestroyedChildrenLeaveTheirParentAtOnce(bool argImmediately)
    {
        var sibling = new SceneObject("Sibling", _root);
        _root.DestroyChildren(argImmediately);
        // Both ways empty the child list at once, but without argImmediately the objects
        // themselves live on until the host's next step.
        Assert.Equal((0, !argImmediately), (_root.ChildCount, sibling.IsAlive));

        _host.Step();
        Assert.False(sibling.IsAlive || _button.SceneObject.IsAlive);
    }

    [Fact]
    public void AClonedMeshSharesNothing()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2], Uvs = new Vector2[3], Colors = new Color32[3] };
        var clone = mesh.Clone();
        // Copying a mesh onto itself must not lose its data. The clone was taken before, so it
        // serves as the reference.
        mesh.CopyMeshTo(mesh);
        Assert.Equal(mesh.Vertices, clone.Vertices);

        mesh.Triangles[0] = 2;
        Assert.Equal([0, 1, 2], clone.Triangles);
        Assert.Equal((3, 3), (clone.Uvs.Length, clone.Colors.Length));
    }
}
