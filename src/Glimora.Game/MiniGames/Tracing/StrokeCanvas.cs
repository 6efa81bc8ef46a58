namespace Glimora.Game;

/// <summary>What the tracing tool and the paint canvas share: strokes of squares over a raw image, with an undo history.</summary>
public abstract class StrokeCanvas : Component
{
    protected static readonly Texel Blank = new(255, 255, 255, 0);
    protected static readonly Color Red = new(1, 0, 0);

    /// <summary>How many squares make up the stroke between two points.</summary>
    public float lineNum = 100;

    /// <summary>Half the side of a square, in pixels.</summary>
    public int lineWidth = 3;
    public Color lineColor = Blank;

    public Texture targetTexture = null!;
    public RawImage targetRawImage = null!;
    public Camera? line_Camera;

    /// <summary>The stroke's previous point, from (0, 0) to (1, 1) over the screen; zero stands for none.</summary>
    public Vector2 lastPoint;
    public List<Vector2> mousePoints = [];

    public List<Texture> textureRecords = [];

    /// <summary>The snapshot that is shown.</summary>
    public int index;

    public static bool IsPointerOverUI(SceneObject element) => PointerRouter.ElementAt(Input.Position)?.IsWithin(element) == true;

    /// <summary>Takes a snapshot, and drops whatever could have been redone.</summary>
    public void RecortStep()
    {
        textureRecords = [.. textureRecords.Take(index + 1), Copy(targetTexture)];
        index = textureRecords.Count - 1;
    }

    /// <summary>Undoes.</summary>
    public void StepUp() => ShowRecord(index - 1);

    /// <summary>Redoes.</summary>
    public void StepDown() => ShowRecord(index + 1);

    /// <summary>Makes every texel blank, writing only those that are not, so that little has to be uploaded.</summary>
    protected void Wipe()
    {
        var texels = targetTexture.Texels;
        for (var i = 0; i < texels.Length; i++)
        {
            if (texels[i] != Blank)
            {
                targetTexture[i % targetTexture.Width, i / targetTexture.Width] = Blank;
            }
        }
        targetTexture.Apply();
    }

    /// <summary>Whether the pointer is on the image. Leaving it breaks the stroke.</summary>
    protected bool KeepsToImage()
    {
        var isOver = IsPointerOverUI(targetRawImage.Object);
        lastPoint = isOver ? lastPoint : Vector2.Zero;
        return isOver;
    }

    /// <summary>Carries the stroke on to a point.</summary>
    /// <param name="origin">The screen pixel that texel (0, 0) lies on.</param>
    /// <returns>Whether anything was painted, which the first point of a stroke does not.</returns>
    protected bool StrokeTo(Vector2 point, Vector2 origin = default)
    {
        var from = lastPoint;
        lastPoint = point;
        if (from == Vector2.Zero)
        {
            return false;
        }
        Vector2? painted = null;
        for (var step = 0; step < lineNum; step++)
        {
            var centre = Vector2.Truncate(Vector2.Lerp(from, point, step / lineNum) * ScreenSize) - Vector2.Truncate(origin);
            if (centre != painted)
            {
                PaintSquare((int)centre.X, (int)centre.Y);
                painted = centre;
            }
        }
        targetTexture.Apply();
        return true;
    }

    protected abstract void Paint(int x, int y);

    private static Texture Copy(Texture texture)
    {
        var copy = new Texture(texture.Width, texture.Height);
        texture.Texels.CopyTo(copy.Rewrite());
        copy.Apply();
        return copy;
    }

    private void PaintSquare(int centreX, int centreY)
    {
        for (var y = centreY - lineWidth; y < centreY + lineWidth; y++)
        {
            for (var x = centreX - lineWidth; x < centreX + lineWidth; x++)
            {
                Paint(x, y);
            }
        }
    }

    private void ShowRecord(int wanted)
    {
        if (wanted >= 0 && wanted < textureRecords.Count)
        {
            index = wanted;
            targetRawImage.Texture = targetTexture = Copy(textureRecords[index]);
        }
    }
}
