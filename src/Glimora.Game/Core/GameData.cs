namespace Glimora.Game;

/// <summary>The state that outlives scenes. Each stored value is read once, at start-up, and written back at every change.</summary>
public sealed class GameData : Component
{
    private const float SecondsBetweenInterstitials = 180;
    private const int HighestLevel = 1_000_000;
    private const string NoSpecialLevel = "null";

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public static float AdsTime = SecondsBetweenInterstitials;

    /// <summary>The makeover scene works on the face that the player built.</summary>
    public static bool isCustom;

    /// <summary>The next load of the makeover scene skips the start screen.</summary>
    public static bool isNextLevel;

    public static bool IsOverseas;
    public static bool AdsModeIsNew;

    /// <summary>The name of the chosen mini-game variant.</summary>
    public static string SpeclalLevelName = NoSpecialLevel;

    public static float CoinFloat { get; private set; }

    /// <summary>The level number that the player sees.</summary>
    public static int CurrentLevel { get; private set; } = 1;

    /// <summary>The level number for analytics and ad pacing; unlike the shown one, it never starts over.</summary>
    public static int EventLevelId { get; private set; } = 1;

    /// <summary>The game was closed inside a mini-game.</summary>
    public static bool SpecialIsUnFinished { get; private set; }

    /// <summary>The name of the next face's <see cref="FaceType"/>.</summary>
    public static string faceType { get; private set; } = nameof(FaceType.KoreaGirlFace);

    public static void SetLevel(int level) => Preferences.SetInt(nameof(CurrentLevel), CurrentLevel = level);

    public static void SetEventLevel(int level) => Preferences.SetInt(nameof(EventLevelId), EventLevelId = level);

    public static void SaveFaceType(FaceType face) => Preferences.SetString(nameof(faceType), faceType = face.ToString());

    public static void SaveSpecialLevel(bool isUnFishish)
    {
        SpecialIsUnFinished = isUnFishish;
        Preferences.SetInt(nameof(SpecialIsUnFinished), isUnFishish ? 1 : 0);
        Preferences.SetString(nameof(SpeclalLevelName), SpeclalLevelName);
    }

    /// <summary>Whether there is a mini-game to resume; if so, its name is left in <see cref="SpeclalLevelName"/>.</summary>
    public static bool GetSpecialLevel()
    {
        if (!SpecialIsUnFinished)
        {
            return false;
        }
        SpeclalLevelName = Preferences.GetString(nameof(SpeclalLevelName), NoSpecialLevel);
        if (SpeclalLevelName is "" or NoSpecialLevel)
        {
            SaveSpecialLevel(false);
        }
        return SpecialIsUnFinished;
    }

    /// <summary>Grants coins, or spends them if the amount is negative.</summary>
    /// <returns>False, with nothing changed, if the player cannot afford it.</returns>
    public static bool UpdateCoin(float coin)
    {
        if (CoinFloat + coin < 0)
        {
            return false;
        }
        CoinFloat += coin;
        Preferences.SetFloat(nameof(CoinFloat), CoinFloat);
        return true;
    }

    /// <summary>Where an experiment would begin; none is running.</summary>
    public static void startABTest()
    {
    }

    protected override void OnStart()
    {
        AdsTime = SecondsBetweenInterstitials;
        Object.KeepAcrossScenes();

        // The file may have been edited: a debt would refuse every small reward, and a huge level would overflow.
        CoinFloat = Math.Max(0, Preferences.GetFloat(nameof(CoinFloat)));
        CurrentLevel = Math.Clamp(Preferences.GetInt(nameof(CurrentLevel), Preferences.GetInt("LevelId", 1)), 1, HighestLevel);
        EventLevelId = Math.Clamp(Preferences.GetInt(nameof(EventLevelId), 1), 1, HighestLevel);
        SpecialIsUnFinished = Preferences.GetInt(nameof(SpecialIsUnFinished)) == 1;
        faceType = Preferences.GetString(nameof(faceType), nameof(FaceType.KoreaGirlFace));
        CallLater(startABTest, 1);
    }
}
