namespace Glimora.Game;

/// <summary>Knows the mini-games, which group is offered next, and the level that is open. The first one made outlives its scene.</summary>
public sealed class SpecialLevelManager : Component
{
    public const string PATH_LevelDeploy = "SpecialLevel/SpecialLevelDeploy";
    public const string PATH_LevelSort = "SpecialLevel/LevelSort";
    public const string IndexKey = "SpecialIndex";

    public static SpecialLevelManager instance = null!;

    public SpecialLevelDeploy levelDeploy = null!;
    public LevelSort levelSort = null!;
    public SpecialLevelStruct? openLevel;
    public SceneObject? levelBase;

    /// <summary>Earlier levels, switched off when a newer one was opened.</summary>
    public List<SceneObject> levelBases = [];

    /// <summary>The place in the order of the group that is offered next.</summary>
    public int SpecialIndex;

    /// <summary>The win hook, held by the root of the open level.</summary>
    public Action<bool>? GameOver;

    /// <summary>What a mini-game calls when it is won. Without an open level it does nothing.</summary>
    public static void ReportWin() => instance?.GameOver?.Invoke(true);

    public bool IsHaveSpecialLevel(string? id) => levelDeploy.GetSpecialLevel(id) != null;

    public string GetMiniLevelDescribe(string name) => levelDeploy.GetDescribe(name);

    public SpecialLevelStruct? GetSpecialLevelInfo(string id) => levelDeploy.GetSpecialLevel(id);

    public SpecialLevelStruct? GetSpecialLevelInfo(int index) => levelDeploy.GetSpecialLevelInfo(index);

    public SpecialLevelStruct? GetSpecialLevelInfoBySort(int index) => levelDeploy.GetSpecialLevel(levelSort.sort.ElementAtOrDefault(index));

    public void AddSpecialIndex()
    {
        SpecialIndex = SpecialIndex + 1 >= levelSort.sort.Count ? 0 : SpecialIndex + 1;
        Preferences.SetInt(IndexKey, SpecialIndex);
    }

    /// <returns>Whether the catalogue has a variant of that name.</returns>
    public bool OpenMiniLevel(string name)
    {
        PutLevelAside();
        return levelDeploy.OpenLevel(name, out openLevel, out levelBase) != null;
    }

    /// <summary>Opens the first variant that is still to be completed, and marks it unfinished.</summary>
    public bool OpenLevel()
    {
        PutLevelAside();
        if (string.IsNullOrEmpty(openLevel?.SpecialLevelID) && !ReadLevel())
        {
            return false;
        }
        var variant = openLevel!.specialLevelBases
            .FirstOrDefault(variant => variant is { baseState: not LevelState.Completed, specialLevelBase: not null });
        if (variant == null)
        {
            return false;
        }
        levelBase = variant.specialLevelBase!.Create();
        variant.baseState = LevelState.Unfinished;
        return true;
    }

    /// <summary>Looks for a group with something left to play.</summary>
    public bool ReadLevel()
    {
        openLevel = levelDeploy.GetUnfinishedLevel() ?? levelDeploy.GetNotInvolvedLevel();
        return openLevel != null;
    }

    /// <summary>Whether the level-state file knows of an unfinished variant.</summary>
    public bool GetLevelState()
    {
        levelDeploy.Verification(levelDeploy, out _);
        return levelDeploy.GetUnfinishedLevel() != null;
    }

    public void DeleteAllData() => levelDeploy.DeleteData(out _);

    /// <summary>Goes back to the makeover ladder, however the level ended.</summary>
    public bool FinishCallBack(string name, bool succ, float coin)
    {
        Scenes.Load(SceneIndex.Makeover);
        return false;
    }

    public IEnumerator<Wait> ReleaseResources()
    {
        foreach (var level in levelBases.ToList())
        {
            level.Destroy();
            yield return Wait.Frame;
        }
        levelBases.Clear();
    }

    protected override void OnCreated()
    {
        if (instance == null)
        {
            instance = this;
            Object.KeepAcrossScenes();
        }
        levelDeploy = Assets.Data<SpecialLevelDeploy>(PATH_LevelDeploy)!;
        levelSort = Assets.Data<LevelSort>(PATH_LevelSort)!;
        SpecialIndex = Preferences.GetInt(IndexKey);

        // A place outside the order, from a longer order or a damaged save, would offer no group ever again.
        if (SpecialIndex < 0 || SpecialIndex >= levelSort.sort.Count)
        {
            SpecialIndex = 0;
            Preferences.SetInt(IndexKey, SpecialIndex);
        }
    }

    private void PutLevelAside()
    {
        if (levelBase.Exists())
        {
            levelBase.Hide();
            levelBases.Add(levelBase);
        }
    }
}
