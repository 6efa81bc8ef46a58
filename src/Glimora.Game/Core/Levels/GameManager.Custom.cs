namespace Glimora.Game;

// Custom mode: the player-built face takes the ladder level's place, without a scene change.
public sealed partial class GameManager
{
    /// <summary>The chosen variant of each module.</summary>
    public Dictionary<CustomModuleType, int> FaceId = [];

    public void ClickCustomBtn()
    {
        GameData.isCustom = true;
        InitLevel();
    }

    public void OpenCustomFace(string? faceid)
    {
        // There is nothing to see until the server has answered.
        UIManager.instance.OnDisableUI.Show();
        EnterCustomMode().MakeUpCustomFace(faceid);
    }

    /// <summary>Debug: makes up the face that was built last.</summary>
    public void ReadJsonCustomFace() => EnterCustomMode().ReadFaceJson();

    /// <summary>Goes back to the start screen of the ladder level.</summary>
    public void LeaveCustomMode()
    {
        (GameData.isCustom, GameData.isNextLevel) = (false, false);
        UIManager.instance.customUI.Object.Hide();
        RestartLevel();
    }

    private void Cus_RestartLevel()
    {
        CustomManager.instance.isRestart = true;
        LoadCustomFace().CreateFace(false);
        UIManager.instance.customUI.RestartMakeUp();
    }

    private CustomFace EnterCustomMode()
    {
        GameData.isCustom = true;
        CustomManager.instance.isRestart = false;

        // The result screen goes on reading its fields.
        if (_LevelItem.Exists())
        {
            _LevelItem.Object.Hide();
            _LevelItem.Object.Destroy();
        }
        return LoadCustomFace();
    }

    private CustomFace LoadCustomFace()
    {
        var custom = CustomManager.instance;
        custom.cusItem?.Retire();
        custom.cusItem = Assets.Create($"Prefab/Face/{FaceType.CustomFace}", Object).Need<CustomItem>();
        custom.cusItem.ShowWholeFace();
        UIManager.instance.ClearForCustomFace();
        return custom.Face;
    }
}
