namespace Glimora.Game;

/// <summary>A picture to erase in a single stroke: lifting the finger puts it all back.</summary>
public sealed class EraseLevel : Component
{
    public int levelId;

    /// <summary>The end animation, and the name of its clip.</summary>
    public ClipPlayer articleAni = null!;
    public string AniName = "";

    public float beishu = 1;
    public EraseManager eManager = null!;
    public bool isComplete;

    /// <summary>The share of the visible texels that has to be exceeded.</summary>
    public float CompleteSchedule = 0.6f;
    public float AllFilling;
    public float currentFilling;

    public Texture main_tex = null!;

    /// <summary>The scale given to <see cref="mainRawimage"/>; 0 leaves it alone.</summary>
    public float Scacle;
    public SceneObject mainRawimage = null!;
    public Texture modelPattern = null!;

    private RubbedPicture? picture;

    public void PlayEndAni() => articleAni.Play(AniName);

    public void JudgResult()
    {
        var goal = AllFilling * CompleteSchedule;
        if (currentFilling > goal && !isComplete)
        {
            Log.Info($"通关{currentFilling} :{goal}");
            isComplete = true;
            Restore();
            eManager.JudgeResult();
        }
    }

    protected override void OnStart()
    {
        isComplete = false;
        picture = new RubbedPicture(mainRawimage, main_tex, Scacle, modelPattern, EraseTexel);
        AllFilling = picture.Grid.VisibleCount;
    }

    protected override void OnFrame()
    {
        if (!isComplete && Input.Released)
        {
            Restore();
        }
        else if (!isComplete && Input.Held)
        {
            picture!.RubAtFinger();
            JudgResult();
        }
    }

    protected override void OnDisabled() => Restore();

    private bool EraseTexel(ref PixelColor texel)
    {
        currentFilling += texel.isColor ? 1 : 0;
        (texel.isFilling, texel._a) = (true, 0);
        return true;
    }

    private void Restore()
    {
        picture?.Grid.Restore();
        currentFilling = 0;
    }
}
