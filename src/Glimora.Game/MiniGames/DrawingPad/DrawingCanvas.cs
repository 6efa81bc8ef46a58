/*
 * Turns presses and drags on an image into marks on a texture of the same size. A press draws a
 * dot or a sticker at once, while a drag stores one stroke that OnFrame draws later. Both go
 * through ToCanvas, which changes screen points to canvas points and rejects those outside. Open
 * creates the texture, so drawing, clearing and saving depend on it having run.
 */
namespace Glimora.Game;

/// <summary>A pad to draw on with a pencil, an eraser or stickers. It opens with the drawing that was saved last.</summary>
public sealed class DrawingCanvas : Component, IPressListener, IDragListener
{
    public const string FILENAME = "Drawing.png";

    public Image imageCanvas = null!;
    /// <summary>
    /// Also the background colour, which is why erased places match a cleared pad.
    /// </summary>
    public Color eraseColor = Color.White;
    public TextureDrawingAux textureDrawingAux = null!;
    public Mode mode;
    public int drawingSize = 5;
    public Color drawingColor = Color.Black;
    public Texture? stickerTexture;

    /// <summary>
    /// The ends of the waiting stroke, in canvas points. They count only while drawPencil is true.
    /// </summary>
    private Vector2 pencilFrom;
    private Vector2 pencilTo;
    private bool drawPencil;

    public enum Mode
    {
        Pencil,
        Eraser,
        Sticker,
    }

    private bool Erases => mode == Mode.Eraser;
    private Color Ink => Erases ? eraseColor : drawingColor;

    public void SetColor(Color color) => drawingColor = color;

    public void TogglePencilWithSize(int size) => (mode, drawingSize) = (Mode.Pencil, size);

    public void ToggleEraserWithSize(int size) => (mode, drawingSize) = (Mode.Eraser, size);

    /// <summary>
    /// Null is accepted here; the next press then logs an error and draws nothing.
    /// </summary>
    public void ToggleSticker(Texture? texture) => (mode, stickerTexture) = (Mode.Sticker, texture);

    public void ClearCanvas() => textureDrawingAux.Clear(eraseColor);

    public void SaveToFile() => textureDrawingAux.SaveToFile(FILENAME);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ToCanvas(pointer.Position) is not { } point)
        {
            return;
        }
        var (x, y) = ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        if (mode != Mode.Sticker)
        {
            textureDrawingAux.DrawCircleFill(x, y, drawingSize, Ink, Erases);
        }
        else if (stickerTexture != null)
        {
            DrawCentred(x, y, stickerTexture);
        }
        else
        {
            Log.Error("Sticker texture not set!");
        }
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        // Delta leads back to where the pointer was before. The stroke is dropped if either end
        // lies outside the image, and stickers are not dragged.
        if (mode != Mode.Sticker && ToCanvas(pointer.Position - pointer.Delta) is { } from && ToCanvas(pointer.Position) is { } to)
        {
            (pencilFrom, pencilTo, drawPencil) = (from, to, true);
        }
    }

    // A drag is only recognised some way from the press, and the stroke would have a gap there.
    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        // Delta is replaced so that the stroke starts at the press. Pressed at (100, 100) and
        // recognised at (112, 100), it becomes (12, 0), and the start works out as (100, 100)
        // again.
        OnPointerDrag(pointer with { Delta = pointer.Position - pointer.PressPosition });
        // Drawn at once, because an OnDrag before the next frame would overwrite the stored ends.
        DrawPendingStroke();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta != Vector2.Zero)
        {
            OnPointerDrag(pointer);
        }
    }

    protected override void OnStart() => Run(Open());

    protected override void OnFrame() => DrawPendingStroke();

    private static Texture? LoadSaved()
    {
        var path = Path.Combine(Host.DataFolder, FILENAME);
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            // Bytes that do not decode become an IOException, so that the filter below judges them
            // as it does a failed read.
            return Texture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("it is not a picture");
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            // The pad then opens blank.
            SafeFile.SetAside(path, error.Message, Log);
            return null;
        }
    }

    private IEnumerator<Wait> Open()
    {
        textureDrawingAux = new TextureDrawingAux((int)imageCanvas.Box.Width, (int)imageCanvas.Box.Height, 1);
        // The blank background has to be laid before the saved drawing, which goes on top of it.
        ClearCanvas();
        imageCanvas.Sprite = new Sprite(textureDrawingAux.texture);
        // The blank pad is in place for a frame before the file is read and decoded.
        yield return Wait.Frame;
        if (LoadSaved() is { } saved)
        {
            DrawCentred(textureDrawingAux.Width / 2, textureDrawingAux.Height / 2, saved);
        }
    }

    private void DrawPendingStroke()
    {
        if (drawPencil)
        {
            drawPencil = false;
            textureDrawingAux.DrawPencil(pencilFrom, pencilTo, drawingSize, Ink, Erases);
        }
    }

    /// <summary>
    /// Turns a centre into the corner that DrawTexture gets. Halves round down: a picture 101 wide
    /// centred on 50 starts at 0.
    /// </summary>
    private void DrawCentred(int x, int y, Texture picture) => textureDrawingAux.DrawTexture(x - picture.Width / 2, y - picture.Height / 2, picture);

    /// <summary>From the image's bottom left corner; none outside it.</summary>
    private Vector2? ToCanvas(Vector2 screenPoint)
    {
        var area = imageCanvas.Box.Area;
        var local = imageCanvas.Object.ToLocal(screenPoint.WithZ()).XY();
        // Subtracting the corner makes canvas points start at zero: with a corner at (-200, -150),
        // the local point (0, 0) becomes (200, 150).
        return area.Contains(local) ? local - area.Min : null;
    }
}
