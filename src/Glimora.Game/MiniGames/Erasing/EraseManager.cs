/*
 * Runs the erase game together with the one EraseLevel that the stored number picks. Both follow
 * the finger in their own OnFrame, each with its own RubbedPicture, but only the level counts
 * texels. When enough are gone the level calls JudgeResult, which stops the rubbing here, plays
 * the level's end animation and then reports the win through NextLevel.
 */
namespace Glimora.Game;

/// <summary>The erase game. Under the brush that erases a level's picture, it uncovers a second picture that all levels share.</summary>
public sealed class EraseManager : LevelSeries
{
    private const float AnimationDelay = 0.2f;
    private const float AnimationTime = 4.5f;

    public static EraseManager? instance;

    public List<EraseLevel> eraseLevels = [];
    public EraseLevel? currentLevel;
    public SceneObject? VecEffect;
    public bool gameIsPlay;

    public Texture main_tex = null!;
    public SceneObject mainRawimage = null!;
    public Texture modelPattern = null!;

    private RubbedPicture picture = null!;

    public float Scacle => 3.2f;
    public int EraseLocalLevelId => LevelNumber;
    public override int LevelCount => eraseLevels.Count;

    public override string LevelKey => "EraseLocalLevelId";

    /// <summary>Ends play as a success.</summary>
    public bool JudgeResult()
    {
        mainRawimage.Hide();
        // Keeps OnFrame from rubbing or clearing the picture during the closing animation.
        gameIsPlay = false;
        Run(LevelSuccess());
        return true;
    }

    public void ClearTexture()
    {
    }

    protected override void OnCreated()
    {
        instance = this;
        gameIsPlay = true;
        // Null when no level carries the number, for instance with an empty list, so later uses
        // have to allow for that.
        currentLevel = OpenStoredLevel(eraseLevels, level => level.levelId);
        // The level calls back through this field when it is won, so it has to be set before play.
        currentLevel?.eManager = this;
        picture = new RubbedPicture(mainRawimage, main_tex, Scacle, modelPattern, Uncover);
        // The same call follows each release, so every stroke begins from the state that play
        // began in.
        picture.Grid.Clear();
    }

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    protected override void OnFrame()
    {
        if (gameIsPlay && Input.Released)
        {
            picture.Grid.Clear();
        }
        else if (gameIsPlay && Input.Held)
        {
            picture.RubAtFinger();
        }
    }

    // The texture is shared, and the next play has to find it as it was loaded.
    protected override void OnDisabled() => picture.Grid.Restore();

    /// <summary>
    /// Counts nothing, unlike the level's own rule, so this picture has no say in the win.
    /// </summary>
    private static bool Uncover(ref PixelColor texel)
    {
        (texel.isFilling, texel._a) = (true, 1);
        return true;
    }

    private IEnumerator<Wait> LevelSuccess()
    {
        yield return Wait.Seconds(AnimationDelay);
        currentLevel?.PlayEndAni();
        // The win is reported 4.7 seconds after JudgeResult: 0.2 before the animation and 4.5 for
        // it.
        yield return Wait.Seconds(AnimationTime);
        NextLevel();
    }
}
