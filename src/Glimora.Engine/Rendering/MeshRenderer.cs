using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Triangles: each three indices name the corners of one.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
}

/// <summary>Draws a mesh in one colour.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not { Indices.Length: >= 3 } mesh)
        {
            return;
        }
        var corners = Array.ConvertAll(mesh.Indices, index => new SKPoint(mesh.Vertices[index].X, mesh.Vertices[index].Y));
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null!);
        painter.Canvas.DrawVertices(triangles, SKBlendMode.Dst, painter.Fill(Color));
    }
}
