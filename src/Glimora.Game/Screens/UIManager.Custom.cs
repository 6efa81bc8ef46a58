namespace Glimora.Game;

// The screens of custom mode.
public sealed partial class UIManager
{
    public CustomUI customUI = null!;

    public void SetCustomLevelInfo() => _LevelTxt.Value = "";

    /// <summary>Hides whatever screen was up, for a face that has just been loaded.</summary>
    public void ClearForCustomFace()
    {
        SetCustomLevelInfo();
        GameManager.instance.storeFront.Object.Hide();
        SceneObject[] screens = [startUI.Object, gameUI.Object, gameUI.TattonFaceList, NextBtn, dressUpUI.Object, resultUI, customUI.CustomEndUI];
        screens.SetActive(false);
    }

    /// <summary>Starts the steps on the player-built face. One that is new is shared with the community.</summary>
    /// <param name="faceid">Empty unless the face came from the community.</param>
    public void Cus_StartMakeUp(string faceid)
    {
        var custom = CustomManager.instance;
        if (faceid != "")
        {
            ForumManager.faceid = faceid;
        }
        else if (GameData.isCustom && !custom.isRestart)
        {
            ForumManager.OnSavePlainFaceInformation?.Invoke(FaceRecord.Plain, "", "", custom.Face.WriteFaceJson());
        }
        customUI.Object.Hide();
        ShowLevelScreen();
        gameUI.ShowCusBtn();
        GameManager.instance.TakeAPicture();
        Run(custom.cusItem!.UpdateTool(false));
    }
}
