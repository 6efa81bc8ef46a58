namespace Glimora.Game;

/// <summary>A tool that changes a part of the face texel by texel, until a share of the texels is done.</summary>
public abstract class PaintingTool : ToolManager
{
    /// <summary>The scale given to <see cref="Book"/>; 0 leaves it alone.</summary>
    public float Scacle;

    public float CompleteSchedule = 0.6f;
    public float AllFilling;
    public float currentFilling;

    /// <summary>The part of the face that is painted.</summary>
    public SceneObject Book = null!;

    public Texture modelPattern = null!;
    public float warpFactor = 1;

    private readonly TexelRule rule;
    private (Texture Pattern, Brush Brush)? brush;
    private float goal;
    private Texture? painted;

    protected PaintingTool() => rule = PaintAndGoOn;

    /// <summary>None until the tool has been initialised.</summary>
    public TexelGrid? Grid { get; private set; }

    public Texture main_tex => painted!;
    public bool isComplete => IsFinished;

    public override Vector2? Aim => Grid?.FindUnfinished() is { } texel ? ToWorld(texel) : null;

    /// <summary>The share of <see cref="AllFilling"/> that has to be done.</summary>
    private float Goal => mode == ToolMode.Eyeliner ? 0.95f : (CompleteSchedule > 1.1f ? 1 : CompleteSchedule) - 0.1f;

    /// <summary>Where the face keeps this tool's texture.</summary>
    protected virtual string TexturePath => $"Texture/{Face}/{mode}/{ToolId}";

    protected bool HasReachedGoal => Grid != null && !IsFinished && currentFilling / AllFilling >= Goal;

    /// <summary>None, as outside the texture, while there is nothing to paint.</summary>
    protected Vector2 TexelUnderTip =>
        Grid == null ? Vector2.Zero : TexelUnder(GameManager.instance._camera.ToScreen(ToolTrans.Position), Book, main_tex, GameManager.instance._camera);

    /// <summary>Puts the texture back as it was loaded, because later levels share it.</summary>
    public void Restore() => Grid?.Restore();

    /// <summary>The same, for a tool that has finished and paints no more: its record of every texel takes megabytes.</summary>
    protected void RestoreForGood()
    {
        Restore();
        Grid = null;
    }

    /// <summary>The texel at a place, if a brush there would still change it.</summary>
    public virtual PixelColor? GetColorByPixelPos(Vector2 pos) => Grid?.At(pos) is { isFilling: false } texel ? texel : null;

    public Vector2 ToWorld(Vector2 texel) => Book.ToWorld(((texel - main_tex.Size / 2) / main_tex.PixelsPerUnit).WithZ()).XY();

    /// <summary>What one pass of the brush does to a texel that is not done yet.</summary>
    protected abstract void Paint(ref PixelColor texel);

    protected Texture? LoadTexture() => Assets.Texture(TexturePath);

    /// <summary>Shows a texture on a part of the face and begins to paint it afresh. Every texel counts.</summary>
    /// <returns>Whether there is something to paint. Without its texture or its part the tool is shown, but does nothing.</returns>
    protected bool Open(SceneObject? part, Texture? texture)
    {
        Restore();
        (Grid, painted, AllFilling, currentFilling) = (null, null, 0, 0);
        if (part == null || texture == null)
        {
            // Every level that we ship is played through, so this is damaged content rather than a fault of the game.
            Log.Error($"the {mode} {ToolId} of {Face} cannot paint: there is no {(part == null ? "part of the face" : $"texture {TexturePath}")}");
            return false;
        }
        (Grid, painted) = (new TexelGrid(texture), texture);
        (AllFilling, currentFilling) = (Grid.Count, 0);
        Book = part;
        Book.Show();
        Scacle = (Level is CustomItem custom ? PaintingScales.For(mode, custom) : PaintingScales.For(mode, Face, ToolId)) ?? Scacle;
        if (Book.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = new Sprite(texture);
            ScaleBook();
        }
        return true;
    }

    /// <summary>Paints around a texel, and stops at the texel that reaches the goal.</summary>
    protected void Dab(Vector2 texel)
    {
        if (texel == Vector2.Zero || Grid == null)
        {
            return;
        }
        if (brush?.Pattern != modelPattern)
        {
            brush = (modelPattern, new Brush(modelPattern, warpFactor));
        }
        goal = Goal;
        Grid.Dab(texel, brush.Value.Brush, rule);
        JudgResult();
    }

    protected void MarkDone(ref PixelColor texel, float alpha, bool counts = true)
    {
        (texel.isFilling, texel._a) = (true, alpha);
        currentFilling += counts ? 1 : 0;
    }

    protected void ShowRange(bool isPainting)
    {
        if (GameManager.isShowRange && RangeIndicator != null)
        {
            RangeIndicator.Active = isPainting;
            RangeIndicator.Position = ToolTrans.Position;
        }
    }

    private bool PaintAndGoOn(ref PixelColor texel)
    {
        Paint(ref texel);
        return currentFilling / AllFilling < goal;
    }

    private void ScaleBook()
    {
        if (Scacle <= 0)
        {
            return;
        }
        // Lashes hang below the liner, and must keep their size.
        var kept = mode is ToolMode.EyeShadow or ToolMode.Eyeliner ? Book.Children.Select(child => (child, child.Position, child.WorldScale)).ToList() : [];
        Book.LocalScale = new Vector3(Book.LocalScale.X > 0 ? 1 : -1, 1, 1) * Scacle;
        foreach (var (child, position, scale) in kept)
        {
            (child.Position, child.WorldScale) = (position, scale);
        }
    }
}
