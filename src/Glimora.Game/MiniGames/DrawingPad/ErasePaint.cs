namespace Glimora.Game;

public enum TextureLineType
{
    none,

    /// <summary>The only kind of stroke that shows the hidden picture.</summary>
    line,

    /// <summary>Joins one tap to the next.</summary>
    dotLine,

    /// <summary>Lifting the finger wins the erase game.</summary>
    eraseLine,
}

/// <summary>A canvas whose strokes bring out a hidden picture, for as long as the erase game is being played.</summary>
public sealed class ErasePaint : StrokeCanvas
{
    public static ErasePaint? Instance;

    public TextureLineType lineType;

    /// <summary>The hidden picture; a texel is a screen pixel.</summary>
    public Texture mainTexture = null!;

    /// <summary>Divides the finger's position in the two line modes.</summary>
    public float ScreenBeisu = 1;
    public int AllFilling;
    public int currentFilling;
    public float CompleteSchedule = 0.6f;
    public int maxPaintFilling;
    public bool isSSS;

    // Where the picture's corner lies, as shares of the screen: on a phone, a tall phone, a tablet, and this device.
    public float HeightFloat;
    public float WidthFloat;
    public float XHeightFloat;
    public float XWidthFloat;
    public float PadHeightFloat;
    public float PadWidthFloat;
    public float _HeightFloat;
    public float _WidthFloat;

    public List<PixelColor> WritePixel = [];

    private TexelGrid? hidden;
    private bool[,] filled = new bool[0, 0];

    public void SetLineType(TextureLineType type)
    {
        lastPoint = Vector2.Zero;
        lineType = type;
        (lineNum, lineWidth, lineColor) = type switch
        {
            TextureLineType.line => (100, 3, Red),
            TextureLineType.dotLine => (1000, 3, Red),
            TextureLineType.eraseLine => (200, 30, Color.White),
            _ => (lineNum, lineWidth, lineColor),
        };
    }

    public void ClearTexture()
    {
        currentFilling = 0;
        Array.Clear(filled);
        Wipe();
    }

    public bool JudgResult() => false;

    /// <param name="point">From (0, 0) to (1, 1) over the screen.</param>
    public void OperateTexture(Vector2 point, TextureLineType type)
    {
        if (StrokeTo(point, new Vector2(_WidthFloat, _HeightFloat) * ScreenSize) && type == TextureLineType.dotLine)
        {
            RecortStep();
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        (_HeightFloat, _WidthFloat) = UFEngineTools.GetDeviceType() switch
        {
            IPhoneDeviceType.IPhoneX => (XHeightFloat, XWidthFloat),
            IPhoneDeviceType.IPad => (PadHeightFloat, PadWidthFloat),
            _ => (HeightFloat, WidthFloat),
        };
        hidden = new TexelGrid(mainTexture);
        hidden.Clear();
        AllFilling = hidden.Count;
        filled = new bool[mainTexture.Width, mainTexture.Height];
        targetRawImage.Texture = targetTexture ??= new Texture(mainTexture.Width, mainTexture.Height);
        ClearTexture();
        RecortStep();
    }

    protected override void OnFrame()
    {
        if (EraseManager.instance is not { gameIsPlay: true } game)
        {
            return;
        }
        if (lineType is TextureLineType.line or TextureLineType.eraseLine)
        {
            FollowFinger(game);
        }
        else if (lineType == TextureLineType.dotLine && Input.Pressed && KeepsToImage())
        {
            OperateTexture(Input.Position / ScreenSize, lineType);
        }
        if (Input.SecondaryPressed)
        {
            ClearTexture();
        }
    }

    protected override void OnDestroyed()
    {
        hidden?.Restore();
        SceneSingleton.Forget(ref Instance, this);
    }

    protected override void Paint(int x, int y)
    {
        if ((uint)x >= mainTexture.Width || (uint)y >= mainTexture.Height || filled[x, y])
        {
            return;
        }
        filled[x, y] = true;
        currentFilling++;
        if (lineType == TextureLineType.line)
        {
            targetTexture[x, y] = hidden![x, y]._color;
        }
    }

    private void FollowFinger(EraseManager game)
    {
        if (Input.Held && KeepsToImage())
        {
            OperateTexture(Input.Position / ScreenBeisu / ScreenSize, lineType);
        }
        else if (Input.Released)
        {
            lastPoint = Vector2.Zero;
            RecortStep();
            if (lineType == TextureLineType.eraseLine)
            {
                game.JudgeResult();
            }
        }
    }
}
