/*
 * Reports button clicks and level progress through SDKBinding. Starting or finishing a level sends
 * a dedicated SDK call first and then the general level event, and both take their number from
 * GameData.EventLevelId.
 */
namespace Glimora.Game;

/// <summary>The two events that the screens report.</summary>
public static class Analytics
{
    public const string HomePage = "主页btn";
    public const string GamePage = "游戏页btn";
    public const string DressUpPage = "装扮页btn";
    public const string ResultPage = "正常结算页btn";

    /// <summary>
    /// Read afresh at each use: an EventLevelId of 12 gives Level12. A finish reported after the id
    /// has moved on would therefore be counted for the wrong level.
    /// </summary>
    private static string LevelName => $"Level{GameData.EventLevelId}";

    public static void Button(string page, string name, string id) =>
        SDKBinding.Instance.Analystic_EventCount("nubrex_game_buttonclick", new Dictionary<string, object>
        {
            ["buttontype"] = page,
            ["buttonname"] = name,
            ["buttonid"] = id,
        });

    public static void LevelStarted(string name)
    {
        SDKBinding.Instance.Analystic_StartLevel(LevelName);
        Level(name, "StartLevel");
    }

    public static void LevelFinished(string name)
    {
        SDKBinding.Instance.Analystic_FinishLevel(LevelName);
        Level(name, "FinishLevel");
        SDKBinding.Instance.Analystic_PlayerLevel(GameData.EventLevelId);
    }

    private static void Level(string name, string type) =>
        SDKBinding.Instance.Analystic_EventCount("nubrex_game_level", new Dictionary<string, object>
        {
            ["levelname"] = name,
            ["leveltype"] = type,
            ["levelid"] = $"{GameData.EventLevelId}",
        });
}
