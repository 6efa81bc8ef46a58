namespace Glimora.Game;

/// <summary>Chooses the game's language from the system's, once a run.</summary>
public sealed partial class NumberManager : Singleton<NumberManager>
{
    public string verson = "";

    /// <summary>The system language's name.</summary>
    public string Lan = "";

    /// <summary>The game's language for a system language, by any of the names that a host gives it.</summary>
    public static string LanguageOf(string systemLanguage) => systemLanguage switch
    {
        "Chinese" or "ChineseSimplified" => "Chinese",
        "ChineseTraditional" => "ChineseTraditional",
        "Korean" or "ko" => "Korean",
        _ => "English",
    };

    public void Init()
    {
        var language = LanguageOf(Lan);
        Log.Info($"本地语言{language}");
        Preferences.SetString("GameLanguage", language);
        XLocalization.language = language;
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        Lan = Host.Language;
        Init();
    }
}
