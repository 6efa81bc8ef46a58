namespace Glimora.Playtest;

/// <summary>Takes the game over in whatever state it was left, and finishes the level without a restart.</summary>
public sealed class Rescuer(Player player)
{
    private const int MostMoves = 80;

    private static UIManager Hub => UIManager.instance;

    public void FinishLevel()
    {
        player.AcceptPolicy();
        player.WaitFor("a scene after the boot", () => Scenes.Index != SceneIndex.Boot);
        var level = GameData.EventLevelId;
        for (var moves = 0; GameData.EventLevelId == level; moves++)
        {
            Player.Expect(moves < MostMoves, "a way to the end of the level");
            player.Wait(1.2f);
            if (GameData.EventLevelId == level)
            {
                Move();
            }
        }
    }

    private void Move()
    {
        var controls = Monkey.Controls();
        if (Scenes.Find("AdManager/RewardedVideo") != null)
        {
            player.WatchVideo();
        }
        else if (controls.FindLast(IsWayOut) is { } wayOut)
        {
            player.Tap(wayOut);
        }
        else if (Scenes.Find<SelectSpecial>() is { } selection)
        {
            player.Tap(selection.ItemInfo[0].ground.Object);
        }
        else if (controls.FindLast(control => control.Get<Image>()?.Sprite?.Name == "Pink") is { } wayOn)
        {
            player.Tap(wayOn);
        }
        else if (Scenes.Index == SceneIndex.MiniGame)
        {
            FinishMiniGame(controls);
        }
        else if (Hub.gameUI.Object.IsLive && !LevelController.Current.IsPastLastStep)
        {
            PlayStep(controls);
        }
    }

    private static bool IsWayOut(SceneObject control) => control.Name is "Close" or "Back" && !control.PathEndsIn("Level/Back");

    private void PlayStep(List<SceneObject> controls)
    {
        if (Scenes.All<ToolManager>().Any(tool => tool.ShowDressUpUI) && controls.Find(control => control.PathEndsIn("Picker/Tab")) is { } tab)
        {
            player.Tap(tab);
        }
        new MakeoverPlayer(player, "rescue").PlayStep();
    }

    // Each game's player expects a level as it was dealt. When a half-played one defeats it, a person would skip.
    private void FinishMiniGame(List<SceneObject> controls)
    {
        if (Scenes.Find<SpecialLevelBase>() is not { IsWon: false } level)
        {
            return;
        }
        try
        {
            player.WinMiniGame(level);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"skipping {level.Object.Name}: {failure.Message}");
            player.WatchVideo(controls.First(control => control.Name == "Skip"));
        }
    }
}
