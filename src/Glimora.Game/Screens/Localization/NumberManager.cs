namespace Glimora.Game;

/// <summary>Chooses the game's language from the system's, once a run.</summary>
public sealed partial class NumberManager : Singleton<NumberManager>
{
    public string verson = "";

    /// <summary>The system language's name.</summary>
    public string Lan = "";

    public void Init()
    {
        var language = Lan switch
        {
            "Chinese" or "ChineseSimplified" => "Chinese",
            "ChineseTraditional" => "ChineseTraditional",
            "Korean" or "ko" => "Korean",
            _ => "English",
        };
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
