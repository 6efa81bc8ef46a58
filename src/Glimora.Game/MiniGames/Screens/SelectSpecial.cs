namespace Glimora.Game;

/// <summary>The panel on which the player picks a mini-game, while the finished face watches the hand.</summary>
public sealed class SelectSpecial : Component
{
    private const float LoadDelay = 0.7f;

    /// <summary>From the fingertip to the wrist, which is where the hand is held.</summary>
    private static readonly Vector2 HandOffset = new(-0.2f, -3);

    /// <summary>The background of the picked card.</summary>
    public Sprite? blackGround;

    /// <summary>The background of the other cards.</summary>
    public Sprite? writeGround;

    public List<SpecialItem> ItemInfo = [];

    /// <summary>The hand's place in the game camera's world.</summary>
    public SceneObject? hands;

    /// <summary>Where the hand points until the player presses.</summary>
    public SceneObject? handRest;

    public bool isClickNext;

    public void SetSpecialLevelInfo(SpecialLevelStruct sls)
    {
        if (hands != null)
        {
            GameManager.instance.ToolTrans = hands;
            GameManager.instance.currentLevel.eyes.ChangeEyeballState(EyeballState.eyeMovement);
            Canvas.Arrange(Object);
            PointAt((handRest ?? Object).Position.XY());
        }
        foreach (var (item, variant) in ItemInfo.Zip(sls.specialLevelBases))
        {
            item.ground.Object.Show();
            item.ground.Sprite = writeGround;
            item.itemText.Color = Color.Black;
            item.itemText.Value = XLocalization.Get(variant.describe);
            item.picture.Sprite = Assets.Sprite(variant.PicturePath);
            item.levelName = variant.name;
        }
    }

    public void ClickItem(int ItemId)
    {
        if (!isClickNext)
        {
            isClickNext = true;
            Pick(ItemInfo[ItemId]);
        }
        CallLater(DelayLoadScence, LoadDelay);
        Analytics.Button("小游戏选择页btn", "选择关卡", $"ClickSpeclalLevel{ItemId}Btn");
    }

    public void DelayLoadScence()
    {
        isClickNext = false;
        if (!SpecialLevelManager.instance.ReadLevel())
        {
            SpecialLevelManager.instance.DeleteAllData();
        }
        Scenes.Load(SceneIndex.MiniGame);
    }

    protected override void OnFrame()
    {
        if (Input.Held)
        {
            PointAt(Input.Position);
        }
    }

    private void PointAt(Vector2 screenPoint) => hands?.Position = (GameManager.instance._camera.ToWorld(screenPoint) + HandOffset).WithZ();

    private void Pick(SpecialItem item)
    {
        item.ground.Sprite = blackGround;
        item.itemText.Color = Color.White;
        GameData.SpeclalLevelName = item.levelName;

        // The next face begins at its start screen.
        GameData.isNextLevel = false;
        GameData.SetLevel(GameData.CurrentLevel + 1);
        GameData.SetEventLevel(GameData.EventLevelId + 1);
        Preferences.SetInt(GameManager.LevelIdKey, ++GameManager.LevelId);
        UIManager.instance.OnDisableUI.Show();
    }
}
