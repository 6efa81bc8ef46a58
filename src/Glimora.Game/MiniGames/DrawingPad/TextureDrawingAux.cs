namespace Glimora.Game;

/// <summary>A texture to draw shapes on. Coordinates are in drawing units; in eraser mode a colour replaces instead of blending.</summary>
public sealed class TextureDrawingAux
{
    private readonly Texel[] pixels;

    public TextureDrawingAux(int width, int height, int scale)
    {
        (Width, Height, Scale) = (width * scale, height * scale, scale);
        texture = new Texture(Width, Height);
        pixels = new Texel[Width * Height];
        Clear();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Texels for each drawing unit.</summary>
    public int Scale { get; }
    public Texture texture { get; }

    public void Clear() => Clear(Color.White);

    public void Clear(Color color)
    {
        Array.Fill(pixels, (Texel)color);
        Show();
    }

    /// <summary>Sets one texel, which shows after the next drawing operation.</summary>
    public void SetPixel(int x, int y, Texel color, bool eraserMode)
    {
        if (!Holds(x, y))
        {
            return;
        }
        ref var texel = ref pixels[y * Width + x];
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, color.A / 255f);
        texel = eraserMode ? color : new Texel(Mix(texel.R, color.R), Mix(texel.G, color.G), Mix(texel.B, color.B), Math.Max(texel.A, color.A));
    }

    /// <param name="diameter">Counts as the radius.</param>
    public void DrawCircleFill(int x, int y, int diameter, Color color, bool eraserMode) =>
        Draw(TexelShapes.Disc(x * Scale, y * Scale, diameter * Scale), color, eraserMode);

    /// <param name="diameter">Counts as the radius.</param>
    public void DrawCircle(int x, int y, int diameter, Color color, bool eraserMode) =>
        Draw(TexelShapes.Ring(x * Scale, y * Scale, diameter * Scale), color, eraserMode);

    public void DrawPencil(Vector2 from, Vector2 to, int radius, Color color, bool eraserMode) =>
        Draw(TexelShapes.Stroke(from * Scale, to * Scale, radius * Scale), color, eraserMode);

    public void DrawPolygon(Vector2[] points, Color color, bool eraserMode) =>
        Draw(TexelShapes.Polygon([.. points.Select(point => point * Scale)]), color, eraserMode);

    /// <summary>An upright rectangle from its bottom left corner.</summary>
    public void DrawRectangle(int x, int y, int width, int height, Color color, bool eraserMode) =>
        Draw(TexelShapes.Rectangle(x * Scale, y * Scale, width * Scale, height * Scale), color, eraserMode);

    /// <summary>A rectangle turned about its centre by an angle in radians.</summary>
    public void DrawRectangle(int x, int y, int width, int height, float angle, Color color, bool eraserMode) =>
        Draw(TexelShapes.TurnedRectangle(new Vector2(x, y) * Scale, width * Scale, height * Scale, angle), color, eraserMode);

    /// <summary>Lays a picture over the canvas, from its bottom left corner.</summary>
    public void DrawTexture(int x, int y, Texture picture)
    {
        var (left, bottom) = (x * Scale, y * Scale);
        foreach (var (column, row) in TexelShapes.Rectangle(left, bottom, picture.Width, picture.Height))
        {
            if (Holds(column, row))
            {
                Color over = picture[column - left, row - bottom];
                pixels[row * Width + column] = (Texel)Color.Lerp(pixels[row * Width + column], over, over.A);
            }
        }
        Show();
    }

    public void SaveToFile(string file)
    {
        // The picture is encoded on another thread, while drawing may go on.
        var snapshot = new Texture(Width, Height);
        pixels.CopyTo(snapshot.Rewrite());
        Files.Write(Path.Combine(Host.DataFolder, file), snapshot.EncodePng);
    }

    private bool Holds(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    private void Draw(IEnumerable<(int X, int Y)> shape, Color color, bool eraserMode)
    {
        foreach (var (x, y) in shape)
        {
            SetPixel(x, y, (Texel)color, eraserMode);
        }
        Show();
    }

    private void Show()
    {
        pixels.CopyTo(texture.Rewrite());
        texture.Apply();
    }
}
