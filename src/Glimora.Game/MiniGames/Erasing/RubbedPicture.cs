namespace Glimora.Game;

/// <summary>A picture in the world that the finger paints on.</summary>
internal sealed class RubbedPicture
{
    private readonly SceneObject holder;
    private readonly Brush brush;
    private readonly TexelRule rule;

    /// <param name="scale">0 leaves the holder's scale alone.</param>
    /// <param name="rule">What the brush does to a texel.</param>
    public RubbedPicture(SceneObject holder, Texture texture, float scale, Texture brushPattern, TexelRule rule)
    {
        (this.holder, this.rule) = (holder, rule);
        brush = new Brush(brushPattern);
        Grid = new TexelGrid(texture);
        holder.Need<SpriteRenderer>().Sprite = new Sprite(texture);
        holder.Show();
        if (scale > 0)
        {
            holder.LocalScale = new Vector3(holder.LocalScale.X > 0 ? 1 : -1, 1, 1) * scale;
        }
    }

    public TexelGrid Grid { get; }

    public void RubAtFinger()
    {
        var texel = ToolManager.TexelUnder(Input.Position, holder, Grid.Texture, Camera.Main!);
        if (texel != Vector2.Zero)
        {
            Grid.Dab(texel, brush, rule);
        }
    }
}
