/*
 * Checks moving from one level of the ladder to the next: what is stored, what is captured for the
 * result and what the old face gives back. Tests open a level from a prepared save, change levels
 * through GameManager or Level.NextTool, and then compare the preferences, pictures or textures
 * with what was there before.
 */
namespace Glimora.Game.Tests;

public sealed class LevelChangeTests : LadderTest
{
    [Theory]
    [InlineData(68)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void A_stored_level_outside_the_table_starts_the_ladder_over(int stored)
    {
        // CurrentLevel is out of range too, so both stored numbers have to return to 1 with the
        // level.
        Open(stored, save => save.SetInt("CurrentLevel", 80));

        Assert.Equal((1, 1, 1), (Level.LevelId, GameData.CurrentLevel, Preferences.GetInt("LevelId")));
    }

    [Fact]
    public void Next_pressed_twice_moves_on_once_and_has_saved_before_the_scene_changes()
    {
        Begin(4);
        // Chosen without an explicit save, so leaving the level has to store it.
        Level.dressUps[0].tattoos[2].isSelect = true;

        GameManager.instance.NextLevel();
        GameManager.instance.NextLevel();
        // Restarts at once, before the scene change could finish; level 5 and the choice must
        // already be stored. A second move would have given 6.
        Player.Start();
        Player.See<GameManager>();

        Assert.Equal((5, 5, 2), (Level.LevelId, GameData.CurrentLevel, GameData.EventLevelId));
        Assert.True(Level.dressUps[0].tattoos[2].isSelect);
    }

    [Fact]
    public void The_result_shows_this_levels_picture_however_slow_the_frames_and_the_ring_wraps()
    {
        Begin(2, save => save.SetInt("PhotosNum", 20));

        Level.NextTool(false);
        for (var frame = 0; frame < 20 && !UIManager.instance.resultUI.IsLive; frame++)
        {
            // Steps of 3 seconds each make the frames far slower than the waits before the result.
            Player.Host.Step(World.Current, 3);
        }
        Files.Settle();

        Assert.Equal(new Vector2(864, 883), UIManager.instance.ScreenImage.Need<Image>().Sprite!.Texture.Size);
        // Slot 20 is the last of the ring, so the next picture goes to slot 1.
        Assert.Equal(1, Preferences.GetInt("PhotosNum"));
        Assert.True(GameManager.instance.GetScreenshotTexture().Texels.SequenceEqual(PictureRing.Load(1).Texels));
    }

    [Fact]
    public void A_level_whose_steps_share_a_number_runs_them_together_and_ends()
    {
        Open(3);
        // Must happen before the level is entered, so that the second step starts together with
        // the first.
        Level._toolInfo.tools[1].Number = Level._levelInfo.leves[1].Numbering = 0;

        new LadderPlayer(Player).Enter("");
        Assert.All(Level._toolInfo.tools, step => Assert.True(step.Prefabs!.IsLive));
        // One call ends the whole group, and with it the level.
        Level.NextTool(false);

        Player.WaitFor("the result", () => UIManager.instance.resultUI.IsLive);
    }

    [Fact]
    public void A_face_that_goes_away_gives_back_the_textures_of_steps_never_played()
    {
        Open(2);
        var texture = Assets.Texture("Texture/KoreaGirlFace/Foundation/0")!;
        // A copy, because the asset's own texels change when a face takes the texture for
        // painting.
        var foundation = texture.Texels.ToArray();
        GameManager.instance.NextLevel();
        Player.Wait(1);
        // The face now open has cleared the texture. None of its steps is played before the next
        // change, so restoring can't depend on a tool having run.
        Assert.DoesNotContain(texture.Texels.ToArray(), texel => texel.A > 0);

        GameManager.instance.NextLevel();
        Player.Wait(1);

        Assert.True(texture.Texels.SequenceEqual(foundation));
    }
}
