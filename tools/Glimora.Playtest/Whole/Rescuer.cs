namespace Glimora.Playtest;

/// <summary>
/// Takes the game over in whatever state it was left, and finishes the level without a restart: a level is finished when
/// a result screen has been left for the makeover scene, so that a mini-game picked on the way is played too.
/// </summary>
public sealed class Rescuer(Player player)
{
    private const int MostMoves = 80;

    public int MiniGamesWon { get; private set; }

    public void FinishLevel()
    {
        player.AcceptPolicy();
        player.WaitFor("a scene after the boot", () => Scenes.Index != SceneIndex.Boot);
        var resultShowed = false;
        for (var moves = 0; ; moves++)
        {
            Player.Expect(moves < MostMoves, "a way to the end of the level");
            player.Wait(1.2f);
            if (ResultIsShowing())
            {
                resultShowed = true;
            }
            else if (resultShowed && Scenes.Index == SceneIndex.Makeover)
            {
                return;
            }
            Move();
        }
    }

    /// <summary>The coins won and the ways on, which both scenes' results show.</summary>
    private static bool ResultIsShowing() => Scenes.Find("Payout/Won") != null;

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
        else if (Scenes.Find("Selection/Room/Sheet/Cards") != null)
        {
            player.Tap(player.OfferedMiniGames()[0]);
        }
        else if (controls.FindLast(control => control.Get<Image>()?.Sprite?.Name == "Pink" && control.Name != "Skip") is { } wayOn)
        {
            player.Tap(wayOn);
        }
        else if (Scenes.Index == SceneIndex.MiniGame)
        {
            FinishMiniGame();
        }
        // A step shows by its tool on the face, the picker's tiles, or the tab that opens the picker.
        else if (Scenes.Find("Level/Steps") != null && (MakeoverPlayer.ToolShown() != null || MakeoverPlayer.StylesShown() || controls.Exists(control => control.PathEndsIn("Picker/Tab"))))
        {
            PlayStep(controls);
        }
    }

    private static bool IsWayOut(SceneObject control) => control.Name is "Close" or "Back" && !control.PathEndsIn("Level/Back");

    // The monkey may have begun the step, so its pace says nothing.
    private void PlayStep(List<SceneObject> controls)
    {
        if (controls.Find(control => control.PathEndsIn("Picker/Tab")) is { } tab)
        {
            player.Tap(tab);
        }
        new MakeoverPlayer(player, "rescue") { KeepsPace = false }.PlayStep();
    }

    // Whatever the monkey left of it, the game is won by hand: skipping it by a video would leave its fault unseen.
    private void FinishMiniGame()
    {
        if (Scenes.Find<SpecialLevelBase>() is { } level && !player.SeesAWin())
        {
            player.WinMiniGame(level);
            MiniGamesWon++;
        }
    }
}
