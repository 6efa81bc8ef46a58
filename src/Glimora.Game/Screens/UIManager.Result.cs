/*
 * Runs the result screen from reward to departure. ShowResultUI pays the coins, chooses the panel
 * and buttons, and starts the routines that animate likes, progress and score. The player then
 * leaves through NextLevelBtnClick, either directly or after a reward video that ends in
 * VideoCallBack. LevelController.Current supplies the scores, while GameData.isCustom and
 * IsLastLevelOfFace decide what is offered.
 */
namespace Glimora.Game;

// The result screen.
public sealed partial class UIManager
{
    private const int LeastReward = 100;
    private const int RewardLimit = 150;
    private const float RatingDelay = 0.5f;

    /// <summary>The least total for each picture of <see cref="RateSprite"/> but the last.</summary>
    private static readonly int[] RatingFloors = [90, 75, 60];

    public Image _ResultInitialFace = null!;
    public Text _ResultLikes = null!;
    public Image _AResultInitialFace = null!;
    public SceneObject ResultNextObj = null!;
    public SceneObject nextLevelBtn = null!;

    /// <summary>Takes the place of Next after a face's last level.</summary>
    public SceneObject miniGameBtn = null!;

    public Image resultFaceImage = null!;
    public Text resultFaceText = null!;
    public Text resultDoubleMoneyText = null!;
    public Text resultMoneyText = null!;

    /// <summary>The panel of an occasion run.</summary>
    public SceneObject Aresult = null!;

    /// <summary>The plain panel.</summary>
    public SceneObject result = null!;

    public SceneObject resultScoreObj = null!;
    public Text resultScoredText = null!;
    public SceneObject resultRateObj = null!;
    public Image resultRate = null!;
    /// <summary>
    /// Needs at least four pictures, best first, since RatingOf gives 0 to 3.
    /// </summary>
    public List<Sprite> RateSprite = [];
    public List<ScoreBlockItem> AresultScoreBlock = [];
    public Button savePhone = null!;
    public SceneObject AScreenImage = null!;
    public SceneObject ScreenImage = null!;
    /// <summary>
    /// The amount ShowResultUI last paid, kept for the video bonus.
    /// </summary>
    public float rewardCoin;

    /// <summary>In custom mode too it is the ladder level that decides.</summary>
    private static bool IsLastLevelOfFace => GameManager.instance.currentLevel.isFinally;

    /// <summary>
    /// Null when there is no group at the current index; the mini-game button then stays hidden.
    /// </summary>
    private static SpecialLevelStruct? NextMiniGames =>
        SpecialLevelManager.instance.GetSpecialLevelInfoBySort(SpecialLevelManager.instance.SpecialIndex);

    /// <summary>
    /// Counts the floors that the score misses: 95 gives 0, 80 misses only 90 and gives 1, and 59
    /// misses all three and gives 3. A score equal to a floor reaches it.
    /// </summary>
    public static int RatingOf(int score) => RatingFloors.Count(floor => score < floor);

    public void ShowResultUI(bool isSuccess, bool isAmbiencing, bool isCus)
    {
        // A failed level leaves the current screen up and pays nothing.
        if (!isSuccess)
        {
            return;
        }
        Aresult.Active = isAmbiencing;
        result.Active = !isAmbiencing;
        if (AdPacing.PlayInterstitialIfDue())
        {
            Log.Info(GameData.AdsModeIsNew ? "播放新版广告" : "播放旧版广告");
        }
        Run(DelayShowObj());
        Analytics.LevelFinished("正常关卡结算");
        resultUI.Show();
        gameUI.Object.Hide();
        rewardCoin = Reward.Pay(LeastReward, RewardLimit, resultMoneyText, resultDoubleMoneyText);
        resultScoreObj.Active = IsLastLevelOfFace;
        if (IsLastLevelOfFace)
        {
            // The score counts up only after a face's last level, the one case where its panel is
            // visible.
            Run(AddScoredText());
        }
        savePhone.Object.Active = GameData.isCustom || IsLastLevelOfFace;
        miniGameBtn.Active = IsLastLevelOfFace && !GameData.isCustom && NextMiniGames != null;
        // One of the two buttons is always on, so a last level without a mini-game group still has
        // a way out.
        nextLevelBtn.Active = !miniGameBtn.Active;
        Run(AddLikesText());
        // The screenshot goes to the panel made visible above, whose object must carry an Image.
        ResultPicture.Show((isAmbiencing ? AScreenImage : ScreenImage).Need<Image>(), GameManager.instance.GetScreenshotTexture());
        if (isAmbiencing)
        {
            ShowRegionScores();
        }
        Run(ieResultFaceAni());
    }

    public void ClickDoubleReward()
    {
        SDKBinding.Instance.PlayVideo(VideoCallBack, Reward.DoublePlacement);
        Analytics.Button(Analytics.ResultPage, "双倍奖励按钮", "ClickDoubleRewardBtn");
    }

    public void VideoCallBack(bool success)
    {
        // Without success nothing changes, and the player can still take the plain reward and go
        // on.
        if (success)
        {
            Reward.PayVideoBonus(rewardCoin);
            NextLevelBtnClick(false);
        }
    }

    /// <param name="isToMain">The player asked for the start screen rather than the next level.</param>
    public void NextLevelBtnClick(bool isToMain)
    {
        Log.Info($"点击返回:{GameData.isCustom}");
        if (GameData.isCustom)
        {
            // A custom run restarts the level instead of moving on, so isToMain has no effect
            // here.
            GameData.isCustom = false;
            GameManager.instance.RestartLevel();
        }
        else
        {
            // Set before the level changes, because OnStart reads it: true starts the level after
            // a short delay, false opens the start screen. A face's last level therefore leads to
            // the start screen.
            GameData.isNextLevel = !IsLastLevelOfFace && !isToMain;
            GameManager.instance.NextLevel();
        }
        Analytics.Button(Analytics.ResultPage, "下一关", "ClickNextLevelBtn");
    }

    public void SetResultInitialFace(Texture texture) => ResultPicture.Show(_ResultInitialFace, texture);

    public void ShowAmbience(Ambience ambience) => _AResultInitialFace.Sprite = startUI.AmbienceGetSprite(ambience)?.sprite;

    /// <summary>
    /// Null when no block shows this region; ShowRegionScores then skips it.
    /// </summary>
    public ScoreBlockItem? GetTextScoreBlock(ScoreBlock scb) => AresultScoreBlock.Find(item => item.scoreBlock == scb);

    public void ShowResultScore()
    {
    }

    public void RestartLevel()
    {
    }

    public void ShareBtnClick()
    {
    }

    private void ShowRegionScores()
    {
        foreach (var region in LevelController.Current.scores)
        {
            GetTextScoreBlock(region.scoreBlock)?.AddScore(region.score, region.isAmbience);
        }
        ShowAmbience(LevelController.Current.ambience);
    }

    private IEnumerator<Wait> DelayShowObj() => ResultRoutines.HoldBack(ResultNextObj);

    private IEnumerator<Wait> AddLikesText() => ResultRoutines.CountLikes(_ResultLikes);

    /// <summary>
    /// A custom face does not advance the progress shown.
    /// </summary>
    private IEnumerator<Wait> ieResultFaceAni() =>
        ResultRoutines.FillProgress(GameManager.instance.levelInfoUI, resultFaceImage, resultFaceText, advances: !GameData.isCustom);

    private IEnumerator<Wait> AddScoredText()
    {
        // Hidden until the count is over, so the rating does not give the result away.
        resultRateObj.Hide();
        resultScoredText.Value = "0";
        var score = 0;
        // Adds one point per physics step, so a total of 80 takes 80 steps; a total of zero skips
        // the loop.
        while (score < LevelController.Current.GetTotalScore())
        {
            resultScoredText.Value = $"{++score}";
            yield return Wait.PhysicsStep;
        }

        // The total is asked afresh at each step, and may have fallen below the count.
        score = LevelController.Current.GetTotalScore();
        resultScoredText.Value = $"{score}";
        // The picture is set while still hidden and appears half a second later.
        resultRate.Sprite = RateSprite[RatingOf(score)];
        yield return Wait.Seconds(RatingDelay);
        resultRateObj.Show();
    }
}
