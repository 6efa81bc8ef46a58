using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Triangles: each three indices name the corners of one.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
}

/// <summary>Draws a mesh in one colour, with smooth edges.</summary>
public sealed class MeshRenderer : Renderer
{
    // Triangles drawn as such have hard edges, which a thin ring shows as steps; a path's edges are smoothed.
    // The path is made again when the mesh is given new arrays.
    private (Vector3[] Vertices, int[] Indices)? outlined;
    private SKPath? outline;

    public Mesh? Mesh { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not { Indices.Length: >= 3 } mesh)
        {
            return;
        }
        painter.Canvas.DrawPath(OutlineOf(mesh), painter.Fill(Color));
    }

    protected override void OnDestroyed() => outline?.Dispose();

    private SKPath OutlineOf(Mesh mesh)
    {
        if (outline == null || outlined is not { } made || made.Vertices != mesh.Vertices || made.Indices != mesh.Indices)
        {
            outline?.Dispose();
            using var builder = new SKPathBuilder();
            for (var corner = 0; corner + 2 < mesh.Indices.Length; corner += 3)
            {
                var (a, b, c) = (Point(mesh, corner), Point(mesh, corner + 1), Point(mesh, corner + 2));

                // The path is filled by its winding, so two overlapping triangles turned opposite ways would cancel
                // (a disc's folded quads do): each is added turning the same way, and counts on its own.
                if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0)
                {
                    (b, c) = (c, b);
                }
                builder.MoveTo(a);
                builder.LineTo(b);
                builder.LineTo(c);
                builder.Close();
            }
            (outline, outlined) = (builder.Detach(), (mesh.Vertices, mesh.Indices));
        }
        return outline;
    }

    private static SKPoint Point(Mesh mesh, int corner) => new(mesh.Vertices[mesh.Indices[corner]].X, mesh.Vertices[mesh.Indices[corner]].Y);
}
