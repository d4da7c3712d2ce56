namespace Kiln;

/// <summary>Shows a mesh, textured or not. Call <see cref="Graphic.SetDirty"/> after editing the mesh in place.</summary>
public class MeshGraphic : Graphic
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public Texture? Texture { get; set => Change(ref field, value); }

    protected override void OnDraw(Painter argPainter)
    {
        if (Mesh is not null)
        {
            argPainter.DrawMesh(Mesh, Texture);
        }
    }
}
