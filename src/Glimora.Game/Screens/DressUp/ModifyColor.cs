/*
 * Draws a strip of hues and tints the objects of the latest OpenSwatches call with the hue picked
 * from it. A pick arrives either from the scrollbar through GetColor or from DragColor through
 * OnChangeColor, and both end in ChangeColor. CloseSwatches forgets the targets but leaves their
 * colour as it is. Callers use the static delegates, which OnCreated fills.
 */
namespace Glimora.Game;

/// <summary>The kind of thing that the hue picker tints.</summary>
public enum Tinting
{
    SpriteRenderer,
    Image,
}

public enum PanelDirection
{
    vertical,
    horizontal,
}

/// <summary>The hue picker. Any screen can open it through its events, and it tints the objects that it was given.</summary>
public sealed class ModifyColor : Component
{
    /// <summary>
    /// Null while no picker exists, so callers invoke these with a null check.
    /// </summary>
    public static Action<Tinting, List<SceneObject>>? OnOpenSwatches;
    public static Action? OnCloseSwatches;
    public static Action<Color>? OnChangeColor;

    public SceneObject show = null!;
    public Box rect_HuePanel = null!;
    public Sprite sprite_Hue = null!;
    public Color current_color = Color.White;
    public DragColor? dragColor;
    public Scrollbar? scrollbar;

    /// <summary>The way that the bands of colour run: vertical bands are read from left to right.</summary>
    public PanelDirection panel;

    public List<SpriteRenderer> tag_spriteRenderer = [];
    public List<Image> tag_image = [];
    /// <summary>
    /// Evenly spaced stops, blended in between. Red stands at both ends, so the strip closes the
    /// circle of hues.
    /// </summary>
    public Color[] colors = [new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 1, 1), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)];

    public void OpenSwatches(Tinting tinting, List<SceneObject> tag)
    {
        // Without this, a new choice of colour would also tint the objects of the previous
        // opening.
        OnClear();
        // The handles go back to the start while both target lists are empty, so a change event
        // raised by this would tint nothing.
        scrollbar?.Value = 0;
        dragColor?.MoveTo(0);
        switch (tinting)
        {
            case Tinting.SpriteRenderer:
                // Objects without a SpriteRenderer are dropped silently.
                tag_spriteRenderer.AddRange(tag.Select(target => target.Get<SpriteRenderer>()).OfType<SpriteRenderer>());
                tag_spriteRenderer.ForEach(target => target.Dyes = true);
                show.Show();
                break;
            case Tinting.Image:
                tag_image.AddRange(tag.Select(target => target.Get<Image>()).OfType<Image>());
                show.Show();
                break;
        }
    }

    public void CloseSwatches()
    {
        show.Hide();
        OnClear();
    }

    public void OnClear()
    {
        tag_spriteRenderer.Clear();
        tag_image.Clear();
    }

    public void ChangeColor(Color color)
    {
        tag_spriteRenderer.ForEach(target => target.Color = color);
        tag_image.ForEach(target => target.Color = color);
    }

    public void DrawHuePanel()
    {
        var strip = new Texture((int)rect_HuePanel.Width, (int)rect_HuePanel.Height);
        for (var x = 0; x < strip.Width; x++)
        {
            // One hue fills a whole column, which is why reading row 0 is enough to find the
            // colour at a given x.
            var hue = (Texel)GetHueColor(x / (float)strip.Width);
            for (var y = 0; y < strip.Height; y++)
            {
                strip[x, y] = hue;
            }
        }
        strip.Apply();
        sprite_Hue = new Sprite(strip, Vector2.Zero);
        rect_HuePanel.Object.Need<Image>().Sprite = sprite_Hue;
        // Comes after the sprite is assigned, because SetSprite takes its texture from that same
        // Image.
        dragColor?.SetSprite(rect_HuePanel);
    }

    public Color GetHueColor(float uv_x)
    {
        // Expects 0 to 1. With seven stops, 0.25 gives place 1.5, halfway between yellow and
        // green: (0.5, 1, 0). At 1 both indexes are 6, the last stop.
        var place = (colors.Length - 1) * uv_x;
        return Color.Lerp(colors[(int)place], colors[(int)MathF.Ceiling(place)], place % 1);
    }

    public void GetColor(float val)
    {
        var strip = sprite_Hue.Texture;
        if (panel == PanelDirection.vertical)
        {
            // The share becomes a column: 0.25 of a strip 200 wide reads column 50.
            current_color = strip[(int)(strip.Width * val), 0];
            dragColor?.MoveTo(val);
        }
        else
        {
            current_color = strip[0, (int)(strip.Height * val)];
        }
        ChangeColor(current_color);
    }

    protected override void OnCreated()
    {
        // Assigned, not added, so the picker created last is the one that answers.
        OnOpenSwatches = OpenSwatches;
        OnCloseSwatches = CloseSwatches;
        OnChangeColor = ChangeColor;
        scrollbar?.OnChanged.Add(GetColor);
    }

    protected override void OnStart()
    {
        // The handle has to be found before the strip is drawn, since DrawHuePanel passes it the
        // sprite.
        dragColor ??= Object.GetBelow<DragColor>();
        DrawHuePanel();
    }

    protected override void OnDestroyed()
    {
        // The next scene's picker may have taken the events over already.
        if (OnChangeColor?.Target == this)
        {
            (OnOpenSwatches, OnCloseSwatches, OnChangeColor) = (null, null, null);
        }
    }
}
