/*
 * Runs the end of a mini-game. OnResult keeps the callback and starts DelayShowResult, which plays
 * the victory effect, opens the result panel and pays the reward. From there the player either
 * goes on with Next or watches a video for a bonus, which then takes the same path.
 * ClickResultNextBtn saves the progress, and ieEnd advances the mini-game index before it runs the
 * callback.
 */
namespace Glimora.Game;

// From the win to the way back to the ladder.
public sealed partial class SpecialUI
{
    private const int LeastReward = 300;
    private const int RewardLimit = 400;
    private const float VictorySeconds = 0.6f;
    private const float FirstEffectDelay = 1;
    private const float EffectInterval = 2;
    private const float LeaveDelay = 0.5f;

    public SceneObject VictoryEffect = null!;
    public SceneObject ResultEffect = null!;
    public SceneObject ResultNextObj = null!;
    public Text resultMoneyText = null!;
    public Text resultDoubleMoneyText = null!;

    /// <summary>The portrait of the next face.</summary>
    public Image resultFace = null!;

    public List<ResultFaceSprite> resultFaceSprites = [];

    public LevelInfoUI levelInfoUI = null!;
    public Image resultFaceImage = null!;
    public Text resultFaceText = null!;
    public Text ResultLikes = null!;

    /// <summary>What Next finally runs.</summary>
    public Action? resultCallback;

    public float rewardCoin;
    public bool isClickNext;

    public void OnResult(Action action, float coin)
    {
        resultCallback = action;
        Run(DelayShowResult());
    }

    public IEnumerator<Wait> DelayShowResult()
    {
        VictoryEffect.Show();
        yield return Wait.Seconds(VictorySeconds);
        ShowResultUI(true);
        yield return Wait.Seconds(FirstEffectDelay);
        // The first effect comes 1.6 seconds after the win and repeats every 2 seconds until the
        // panel is found closed.
        while (resultUI.Active)
        {
            ResultEffect.Replay();
            yield return Wait.Seconds(EffectInterval);
        }
    }

    public void ShowResultUI(bool isSuccess)
    {
        if (!isSuccess)
        {
            return;
        }
        AdPacing.PlayInterstitialIfDue();
        Run(ResultRoutines.HoldBack(ResultNextObj));
        SetFace();
        Analytics.LevelFinished("正常关卡结算");
        resultUI.Show();
        // Kept because VideoCallBack bases the bonus on the amount paid here.
        rewardCoin = Reward.Pay(LeastReward, RewardLimit, resultMoneyText, resultDoubleMoneyText);
    }

    /// <summary>
    /// The last entry whose type name equals GameData.faceType wins; without a match, or with no
    /// sprite in it, the present portrait stays.
    /// </summary>
    public void SetFace() =>
        resultFace.Sprite = resultFaceSprites.FindLast(entry => entry.faceType.ToString() == GameData.faceType)?.Sprite ?? resultFace.Sprite;

    public void ClickDoubleReward()
    {
        SDKBinding.Instance.PlayVideo(VideoCallBack, Reward.DoublePlacement);
        Analytics.Button(AnalyticsPage, "双倍奖励按钮", "ClickSpecialDoubleRewardBtn");
    }

    public void VideoCallBack(bool success)
    {
        // Without success nothing is paid and the panel stays as it is, so Next can still be used.
        if (success)
        {
            Reward.PayVideoBonus(rewardCoin);
            ClickResultNextBtn();
        }
    }

    public void ClickResultNextBtn()
    {
        Analytics.Button(AnalyticsPage, "下一关", "ClickSpecialNextBtn");
        // A second click is logged, but must not raise the levels again or start another ieEnd.
        if (isClickNext)
        {
            return;
        }
        GameData.SetEventLevel(GameData.EventLevelId + 1);
        GameData.SetLevel(GameData.CurrentLevel + 1);
        GameData.SaveSpecialLevel(false);
        isClickNext = true;
        Run(ieEnd());
    }

    public IEnumerator<Wait> AddLikesText() => ResultRoutines.CountLikes(ResultLikes);

    /// <summary>
    /// Not an iterator itself, so the level info is set at the call, before the returned routine
    /// takes its first step.
    /// </summary>
    public IEnumerator<Wait> ieResultFaceAni()
    {
        // A game resumed at start-up has not seen the ladder yet, so the bar fills from empty.
        if (GameManager.instance == null)
        {
            (levelInfoUI._level, levelInfoUI.LevelCount) = (1, 1);
        }
        else
        {
            levelInfoUI.SetInfo();
        }
        return ResultRoutines.FillProgress(levelInfoUI, resultFaceImage, resultFaceText);
    }

    private IEnumerator<Wait> ieEnd()
    {
        OnDisableUI.Show();
        yield return Wait.Seconds(LeaveDelay);
        SpecialLevelManager.instance.AddSpecialIndex();
        resultCallback?.Invoke();
        yield return Wait.Seconds(LeaveDelay);
        // Clicks count again only now, a full second after the accepted one.
        isClickNext = false;
    }
}
