/*
 * Gives the game sharing, leaderboards, feedback, rating, ranks and online parameters. The first
 * three go to adapters through Forward, which answers false when one is missing. Ranks, server
 * time and parameters go through two properties that check consent on each use, so acceptance
 * takes effect without a restart.
 */
namespace Glimora.Game;

public sealed partial class SDKBinding
{
    /// <summary>
    /// Uploads and queries share this name, so that scores are read from the ranking they were sent
    /// to.
    /// </summary>
    private const string RankName = "normal";

    // The clients below would reach a server, so they wait for consent like the adapters.
    internal static bool HasConsent => Preferences.GetInt(PolicyKey) == 1;

    /// <summary>
    /// Consent is tested before Instance is touched. Without it this is null, and the callers' ?.
    /// drops the request along with its callback.
    /// </summary>
    private static SDKService? Service => HasConsent ? SDKService.Instance : null;

    private static QVParamManager? Parameters => HasConsent ? QVParamManager.Instance : null;

    public bool Share(ShareContentType contentType, Action<bool>? callback) => Forward(shareManager, share => share.Share(callback, contentType));

    public bool ShowLeaderBoard() => Forward(gameCenterManager, centre => centre.ShowLeaderBoard());

    public bool SubmitScores(string LeaderBoardID, long scores) => Forward(gameCenterManager, centre => centre.SubmitScores(LeaderBoardID, scores));

    public bool ShowFeedback() => Forward(feedbackManager, feedback => feedback.ShowFeedback());

    public bool GetUnreadCount(Action<int> callback) => Forward(feedbackManager, feedback => feedback.getUnreadCount(callback));

    /// <summary>
    /// This goes to the SDKUtility component that OnCreated adds, so it needs no configured
    /// adapter.
    /// </summary>
    public bool Review(Action<bool> callback) => Forward(SDKUtility.Instance, utility => utility.Review(callback));

    public bool ReviewInApp() => true;

    public bool AlreadyReview() => SDKAdditionData.AlreadyReview;

    public bool isNotchScreen() => false;

    public void GetServerTime(Action<bool, string> callback) => Service?.getServerTime(callback);

    public void uploadScore(string name, int headID, float score) => Service?.uploadRankInfo(name, headID, score, RankName);

    public void todayRankInfo(Action<bool, string> callback) => Service?.TodayRank(callback, RankName);

    public void totalRankInfo(Action<bool, string> callback) => Service?.TotalRank(callback, RankName);

    public string GetParam(QVParamsType pType, string defaultVal) => Parameters?.GetParam(pType, defaultVal) ?? defaultVal;

    /// <summary>
    /// The ?. turns the result into a nullable int, so the default also covers the time before
    /// consent.
    /// </summary>
    public int GetParam_Int(QVParamsType pType, int defaultVal) => Parameters?.GetParam_Int(pType, defaultVal) ?? defaultVal;
}
