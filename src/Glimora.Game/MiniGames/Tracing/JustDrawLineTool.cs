namespace Glimora.Game;

public enum JustDrawLineType
{
    none,
    line,

    /// <summary>Joins one tap to the next.</summary>
    dotLine,
    eraseLine,
}

/// <summary>Paints the finger's strokes, and goes on to the next outline when one stroke has covered enough of the current one.</summary>
public sealed class JustDrawLineTool : StrokeCanvas
{
    private const int PointsPerCounted = 5;
    private const float RequiredShare = 0.15f;

    private static readonly Vector3 Parked = new(-10000, -10000, 0);

    public static JustDrawLineTool Instance = null!;

    public JustDrawLineType lineType;

    /// <summary>Follows the pointer while erasing.</summary>
    public Image mouseImage = null!;

    /// <summary>Each step's outline, placed from the middle of the canvas.</summary>
    public RawImage[] lineImages = [];
    public RawImage[] tipImages = [];

    /// <summary>What shows once any step is finished, and then each step's result.</summary>
    public Image[] showImages = [];
    public SceneObject? zhaozi;
    public int stepLine;

    /// <summary>The screen pixels of the current outline that are not yet covered.</summary>
    public Dictionary<Vector2, Color> colorPoints = [];
    public int pointCount;
    public int allPointCount;
    public bool gameover;

    /// <summary>Screen pixels for each texel of an outline.</summary>
    public float scale = 1;

    public void SetLineType(JustDrawLineType type)
    {
        lastPoint = Vector2.Zero;
        lineType = type;
        (lineNum, lineWidth, lineColor) = type switch
        {
            JustDrawLineType.line => (100, 6, Red),
            JustDrawLineType.dotLine => (1000, 6, Red),
            JustDrawLineType.eraseLine => (200, 30, (Color)Blank),
            _ => (lineNum, lineWidth, lineColor),
        };
    }

    public void StartStep(int step)
    {
        ClearTexture();
        if (step >= lineImages.Length)
        {
            gameover = true;
            JustDrawManager.instance!.GameOver();
            return;
        }
        stepLine = step;
        tipImages[step].Object.Show();
        SaveTextureData(step);
        SetLineType(JustDrawLineType.line);
    }

    /// <summary>Collects the screen pixels of a step's outline.</summary>
    public void SaveTextureData(int step)
    {
        var outline = lineImages[step].Texture!;
        var corner = Vector2.Truncate(ScreenSize / 2) + scale * (lineImages[step].Object.LocalPosition.XY() - outline.Size / 2);
        colorPoints.Clear();
        for (var y = 0; y < outline.Height; y++)
        {
            for (var x = 0; x < outline.Width; x++)
            {
                if (outline[x, y].A != 0)
                {
                    colorPoints.TryAdd(Vector2.Truncate(corner + scale * new Vector2(x, y)), outline[x, y]);
                }
            }
        }
        pointCount = 0;
        allPointCount = colorPoints.Count / PointsPerCounted;
    }

    /// <param name="point">From (0, 0) to (1, 1) over the screen.</param>
    public void OperateTexture(Vector2 point, JustDrawLineType type)
    {
        if (!StrokeTo(point))
        {
            return;
        }
        if (type == JustDrawLineType.eraseLine)
        {
            mouseImage.Object.Position = InputUnified.MousePosition;
        }
        else if (type == JustDrawLineType.dotLine)
        {
            RecortStep();
        }
    }

    public void ClearTexture() => Wipe();

    public void ResetDatas()
    {
        colorPoints.Clear();
        mousePoints.Clear();
        textureRecords.Clear();
        ClearTexture();
    }

    protected override void OnCreated()
    {
        Instance = this;
        line_Camera = Camera.Main;
        scale = UFEngineTools.GetDeviceType() switch
        {
            IPhoneDeviceType.IPhoneX => 1.85f,
            IPhoneDeviceType.IPad => 2.15f,
            _ => 1.15f,
        };

        // With one layout unit to an outline texel, the pictures are shown exactly where they are measured.
        Object.GetAbove<Canvas>()!.Reference = ScreenSize / scale;
        targetRawImage.Texture = targetTexture = new Texture((int)ScreenSize.X, (int)ScreenSize.Y);
        targetTexture.Rewrite().Fill(Blank);
        RecortStep();
    }

    protected override void OnDestroyed() => SceneSingleton.Forget(ref Instance, this);

    protected override void OnFrame()
    {
        if (gameover || lineType == JustDrawLineType.none)
        {
            return;
        }
        var dotted = lineType == JustDrawLineType.dotLine;
        if ((dotted ? Input.Pressed : Input.Held) && KeepsToImage())
        {
            OperateTexture(Input.Position / ScreenSize, lineType);
        }
        else if (!dotted && Input.Released)
        {
            JudgeStroke();
        }
    }

    protected override void Paint(int x, int y)
    {
        targetTexture[x, y] = (Texel)lineColor;
        pointCount += colorPoints.Remove(new Vector2(x, y)) ? 1 : 0;
    }

    private void JudgeStroke()
    {
        lastPoint = Vector2.Zero;
        mouseImage.Object.Position = Parked;
        if ((float)pointCount / allPointCount >= RequiredShare)
        {
            tipImages[stepLine].Object.Hide();
            showImages[0].Object.Show();
            showImages[stepLine + 1].Object.Show();
            StartStep(++stepLine);
            return;
        }
        SaveTextureData(stepLine);
        ClearTexture();
    }
}
