namespace Glimora.Game;

/// <summary>Colours the graphic on its object from top to bottom. Colour and alpha tweens on the object take part.</summary>
public sealed class XGradient : Component, IMeshEffect
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public void ModifyMesh(List<MeshVertex> triangles)
    {
        if (IsRunning)
        {
            ModifyVertices(triangles);
        }
    }

    public void ModifyVertices(List<MeshVertex> vertices)
    {
        FollowTweens();
        if (!IsRunning || vertices.Count == 0)
        {
            return;
        }
        // A loop, not a query, which would box the list's enumerator in every frame.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
        {
            (lowest, highest) = (MathF.Min(lowest, vertex.Position.Y), MathF.Max(highest, vertex.Position.Y));
        }
        var height = highest - lowest;
        for (var i = 0; i < vertices.Count; i++)
        {
            var share = height > 0 ? (vertices[i].Position.Y - lowest) / height : 0;
            vertices[i] = vertices[i] with { Color = (Texel)Color.Lerp(bottomColor, topColor, share) };
        }
    }

    private void FollowTweens()
    {
        if (Object.Get<XTweenColor>() is { } tint)
        {
            topColor = tint.value;
        }
        if (Object.Get<XTweenAlpha>() is { } fade)
        {
            topColor.A = fade.value;
            bottomColor.A = fade.value;
        }
    }
}
