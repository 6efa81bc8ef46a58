namespace Glimora.Game;

/// <summary>Looks screen texts up in the table of the current language. A missing key stands for itself.</summary>
public static class XLocalization
{
    public const string filePath = "Localization/";

    private static OrderedDictionary<string, string> dictionary = [];
    private static HashSet<SceneObject>? registered;
    private static int prunedAtLoad;
    private static bool localizationLoaded;
    private static string currentLanguage = "Example";

    /// <summary>Setting it loads that table and relabels everything that asked through <see cref="Get(SceneObject, string)"/>.</summary>
    public static string language
    {
        get => currentLanguage;
        set
        {
            currentLanguage = value;
            localizationLoaded = false;
            Load();
            foreach (var labelled in registered?.Where(member => member.Exists()).ToList() ?? [])
            {
                labelled.Get<XLocalize>()?.LoadKey();
            }
        }
    }

    public static void Load() => LoadLocalization();

    public static void LoadLocalization()
    {
        if (localizationLoaded)
        {
            return;
        }
        dictionary = [];
        var path = filePath + currentLanguage;
        if (Assets.Text(path) is not { } text)
        {
            Log.Warning($"[Localization] Localization not found: {path}");
            return;
        }
        dictionary = TextTable.Parse(text, key => Log.Warning($"[Localization] Identical keys ({key}) found while loading localization"));
        localizationLoaded = true;
    }

    public static string Get(string key)
    {
        if (!localizationLoaded)
        {
            Log.Warning("[Localization] Localization hasn't been loaded yet.");
        }
        return Look(key);
    }

    /// <summary>Also notes the object, so that it is relabelled when the language changes.</summary>
    public static string Get(SceneObject labelled, string key)
    {
        registered ??= [];
        if (prunedAtLoad != Scenes.LoadCount)
        {
            // Or every scene ever loaded would stay in memory through its labels.
            prunedAtLoad = Scenes.LoadCount;
            registered.RemoveWhere(member => member.IsDestroyed);
        }
        registered.Add(labelled);
        return Look(key);
    }

    /// <summary>Changes the table in memory only.</summary>
    public static void Set(string key, string value)
    {
        Load();
        dictionary[key] = value;
    }

    private static string Look(string key) => localizationLoaded ? dictionary.GetValueOrDefault(key, key) : key;
}
