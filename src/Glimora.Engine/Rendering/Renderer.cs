namespace Glimora.Engine;

/// <summary>Something that is drawn: by cameras in sorting order, or under a canvas in the order of the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn on top; among equals, lower z and then later in the tree.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The texture that the next draw will need, if it is known.</summary>
    internal virtual Texture? Expected => null;

    /// <summary>Draws in the object's own space, with y up.</summary>
    protected internal abstract void Draw(Painter painter);
}
