using SkiaSharp;

namespace Glimora.Engine;

public record struct MeshVertex(Vector2 Position, Texel Color);

/// <summary>A component that recolours the corners of the graphic on its object. Colour may change from top to bottom.</summary>
public interface IMeshEffect
{
    /// <param name="triangles">Two triangles that cover the graphic's box.</param>
    void ModifyMesh(List<MeshVertex> triangles);
}

/// <summary>Something drawn to fill a box.</summary>
public abstract class Graphic : Renderer, IWidget
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];

    private List<MeshVertex>? mesh;

    /// <summary>Presses stop here, and count as being over the screens.</summary>
    public bool Blocks { get; set; }

    public Box Box => Object.NeedBox();

    protected internal sealed override void Draw(Painter painter)
    {
        if (Object.Running<IMeshEffect>() is { } effect)
        {
            PaintShaded(painter, Box.Area, effect);
        }
        else
        {
            Paint(painter, Box.Area, Color);
        }
    }

    /// <summary>It paints every pixel of its box opaque, so that nothing below the box shows.</summary>
    internal bool HidesBox()
    {
        if (!FillsBox)
        {
            return false;
        }
        if (Object.Running<IMeshEffect>() is { } effect)
        {
            var (top, bottom) = ShadesOf(Box.Area, effect);
            return top.Color.A == byte.MaxValue && bottom.Color.A == byte.MaxValue;
        }
        return Color.A >= 1;
    }

    /// <summary>It covers the whole of its box, in its colour.</summary>
    protected virtual bool FillsBox => false;

    protected abstract void Paint(Painter painter, Area area, Color color);

    protected static SKShader Shade(Area area, Color top, Color bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, area.Max.Y), new SKPoint(0, area.Min.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    /// <summary>Paints the graphic coloured from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    protected virtual void PaintShaded(Painter painter, Area area, Color top, Color bottom)
    {
        using var shade = Shade(area, top, bottom);
        using var tint = new SKPaint { Shader = shade, BlendMode = SKBlendMode.Modulate };
        painter.Canvas.SaveLayer(area.Grown(Mask.ShadowReach).ToSkia(), null);
        Paint(painter, area, Color.White);
        painter.Canvas.DrawPaint(tint);
    }

    // The same list each frame, and loops in place of queries: a shaded graphic is drawn in every frame, at rest too.
    private void PaintShaded(Painter painter, Area area, IMeshEffect effect)
    {
        var (top, bottom) = ShadesOf(area, effect);
        PaintShaded(painter, area, top.Color, bottom.Color);
    }

    private (MeshVertex Top, MeshVertex Bottom) ShadesOf(Area area, IMeshEffect effect)
    {
        mesh ??= new List<MeshVertex>(Corners.Length);
        mesh.Clear();
        foreach (var corner in Corners)
        {
            mesh.Add(new MeshVertex(area.Min + area.Size * corner, (Texel)Color));
        }
        effect.ModifyMesh(mesh);
        var (top, bottom) = (mesh[0], mesh[0]);
        foreach (var vertex in mesh)
        {
            top = vertex.Position.Y > top.Position.Y ? vertex : top;
            bottom = vertex.Position.Y < bottom.Position.Y ? vertex : bottom;
        }
        return (top, bottom);
    }
}
