/*
 * Draws a grid of test buttons over the game and runs the action behind the one pressed. OnStart
 * fits the grid to the screen width, and OnFrame then redraws it and polls it for presses in the
 * same pass. Most actions go through SDKBinding, and their answers end up in the log or in
 * logLabel. The static flags TEST and HIDE decide what is drawn, so they hold across instances of
 * the panel.
 */
namespace Glimora.Game;

/// <summary>A developer's panel for trying the services by hand. Add Prefab/Services/DebugPanel to a scene to get it.</summary>
public sealed partial class TestSDK : Singleton<TestSDK>
{
    private const float FieldWidth = 80;

    /// <summary>
    /// OnStart multiplies the screen width by this and overwrites the sizes below. At 0.04 and a
    /// width of 1000, the margin is 40, a button is 80 by 48 and the gap is 16.
    /// </summary>
    public static float coef = 0.04f;
    public static float startPos_x = 50;
    public static float startPos_y = 50;
    public static float buttonSize_Width = 150;
    public static float buttonSize_Height = 90;
    public static float interval_x = 20;
    public static float interval_y = 20;

    /// <summary>The panel is open.</summary>
    public static bool TEST;

    /// <summary>The panel is gone for the rest of the run.</summary>
    public static bool HIDE;

    public static bool SKIP_ADS;
    public static bool USE_SDK_LOG;

    public Gui gui = null!;
    public Text logLabel = null!;
    public string? BannerWidth;
    public string? BannerHeight;
    public string? BannerPosx;
    public string? BannerPosy;

    private static SDKBinding Sdk => SDKBinding.Instance;

    /// <summary>
    /// Built on first use, since the entries refer to instance methods, and then kept, so that
    /// drawing a frame creates no new delegates. An entry whose Press is null is drawn but does
    /// nothing.
    /// </summary>
    private (int Row, int Column, string Label, Action? Press)[] Buttons => field ??=
    [
        (1, 9, "隐藏", () => HIDE = true),
        (2, 9, "跳过广告", () => SKIP_ADS = !SKIP_ADS),
        (3, 9, "日志", () => USE_SDK_LOG = !USE_SDK_LOG),
        (0, 0, "视频", () => Report(Sdk.PlayVideo(_ => { }))),
        (0, 1, "插屏", () => Report(Sdk.PlayInter(_ => { }))),
        (0, 2, "显示banner", () => Report(Sdk.ShowBanner())),
        (0, 3, "隐藏banner", () => Sdk.HideBanner()),
        (0, 4, "Feedback", () => Report(Sdk.ShowFeedback())),
        (0, 5, "支付测试", null),
        (1, 0, "评论", AskForRating),
        (1, 1, "Stats", TryAnalytics),
        (1, 2, "Share", () => Report(Sdk.Share(ShareContentType.LocalImage, _ => { }))),
        (1, 3, "LeaderBoard", () => Report(Sdk.ShowLeaderBoard())),
        (2, 0, "Show FB Banner", () => Report(Sdk.ShowBanner())),
        (2, 1, "Hide FB Banner", () => Sdk.HideBanner()),
        (3, 0, "GetServerTime", () => Sdk.GetServerTime(ShowAnswer)),
        (3, 2, "UpRank", () => Sdk.uploadScore("DEBUG", 1, 11.2f)),
        (3, 3, "TodayRank", () => Sdk.todayRankInfo(ShowAnswer)),
        (3, 4, "showdialog", () => Phone.CallPlugin("com.kelta.until.App", "ShowDialog")),
        (4, 1, "UploadImage", UploadImage),
        (4, 2, "测试统计", null),
        (4, 3, "广告权限请求", () => Phone.CallPlugin("com.sdk.migame.App", "checkAndRequestPermissions")),
        (4, 4, "A/BTest", null),
    ];

    /// <summary>The button in row <paramref name="y"/> and column <paramref name="x"/>.</summary>
    public bool GUIButton(int y, int x, string text)
    {
        // A step is one button plus one gap. With a margin of 40, a width of 80 and a gap of 16,
        // column 9 starts at 40 + 96 * 9 = 904 and still fits a screen 1000 wide.
        var corner = new Vector2(startPos_x + (interval_x + buttonSize_Width) * x, startPos_y + (interval_y + buttonSize_Height) * y);
        return gui.Button(new Area(corner, corner + new Vector2(buttonSize_Width, buttonSize_Height)), XLocalization.Get(text));
    }

    public string GUITextField(string? text, float width) => gui.TextField(text ?? "", width);

    protected override void OnStart()
    {
        var (width, height) = ((int)ScreenSize.X, (int)ScreenSize.Y);
        startPos_x = startPos_y = width * coef;
        buttonSize_Width = width * 2 * coef;
        buttonSize_Height = width * 1.2f * coef;
        interval_x = interval_y = width * 0.4f * coef;
        logLabel.Value = $"屏幕宽高：x：{width}y:{height}";
        Log.Info(logLabel.Value);
        Log.Info($"屏幕比{width / height}");
    }

    protected override void OnFrame()
    {
        // This button stays outside the table because it must be drawn while the panel is closed.
        // Once HIDE is set, the short circuit skips drawing it too.
        if (!HIDE && GUIButton(0, 9, "测试"))
        {
            TEST = !TEST;
        }
        // The label follows the panel, and its state then decides whether the rest of the frame is
        // drawn.
        logLabel.Enabled = TEST && !HIDE;
        if (!logLabel.Enabled)
        {
            return;
        }
        foreach (var (row, column, label, press) in Buttons)
        {
            if (GUIButton(row, column, label))
            {
                press?.Invoke();
            }
        }
        // A field returns its current text, which is stored here and handed back on the next
        // frame; without that, typing would be lost.
        BannerWidth = GUITextField(BannerWidth, FieldWidth);
        BannerHeight = GUITextField(BannerHeight, FieldWidth);
        BannerPosx = GUITextField(BannerPosx, FieldWidth);
        BannerPosy = GUITextField(BannerPosy, FieldWidth);
    }

    // At error level, so that it stands out in the log.
    private static void Report(object answer) => Log.Error($"{answer}");

    /// <summary>
    /// Besides the analytics call, this runs the price experiment, which resets and rewrites its
    /// stored level and price.
    /// </summary>
    private static void TryAnalytics()
    {
        Report(Sdk.Analystic_PlayerLevel(1));
        madecoffee();
    }

    /// <summary>
    /// The file is looked up under the data folder, unless the setting is a rooted path, in which
    /// case Path.Combine drops the folder.
    /// </summary>
    private static void UploadImage()
    {
        var url = SDKData.Server(SDKData.Settings.debugUploadServer, SDKData.ApiPort) + "/app/v1/upload/image";
        var file = Path.Combine(Host.DataFolder, SDKData.Settings.debugUploadFile);
        HttpUtils.AsyncUploadFile(url, file, "aaaa.jpg", Replies.OnMainThread(reply => Log.Info("result:" + Replies.ForLog(reply))));
    }

    /// <summary>
    /// Success and failure look alike here, as the flag is ignored. Without consent SDKBinding
    /// makes no request, and the label keeps its old text.
    /// </summary>
    private void ShowAnswer(bool success, string text) => logLabel.Value = Replies.ForLog(text);

    private void AskForRating()
    {
        if (!Sdk.AlreadyReview())
        {
            // Two reports can follow: the outer one says whether the request was taken, the inner
            // one logs the player's result and shows it in the label.
            Report(Sdk.Review(rated => Report(logLabel.Value = XLocalization.Get(rated ? "评论成功" : "评论失败"))));
        }
    }
}
