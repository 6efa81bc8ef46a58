/*
 * Checks the custom mode, from building a face through its makeover to the result, along with
 * faces shared by other players. The constructor boots the game against a fake server and records
 * each upload, so tests can tell a player's own face, published once, from a shared one, which is
 * not published. OpenShared, SkipTo and Restart bring the game to the stage a test needs. Level
 * and Hub are looked up at each use, because a restart replaces the face.
 */
namespace Glimora.Game.Tests;

public sealed class CustomModeTests : ServiceTest
{
    /// <summary>
    /// The keys number the five parts of a face and the values give the variant chosen for each, as
    /// ChooseVariants(2, 1, 3, 1, 4) sets them.
    /// </summary>
    private const string SharedFace = """{"keys":[0,1,2,3,4],"values":[2,1,3,1,4]}""";

    private readonly List<string> uploads = [];

    public CustomModeTests()
    {
        // The save and the server address must be in place before Start. The stored policy key and
        // level let the player reach the builder without playing up to it.
        Player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("EventLevelId", FaceBuilding.UnlockLevel);
        });
        Player.Server = Server.Address;
        Player.Start();
        Player.See<StartUI>();
        Player.Wait(1);
        // Takes the place of the real upload, so only the JSON is kept and counted.
        ForumManager.OnSavePlainFaceInformation = (_, _, _, json) => uploads.Add(json);
    }

    private static UIManager Hub => UIManager.instance;
    private static CustomItem Level => CustomManager.instance.cusItem!;

    [Fact]
    public void A_built_face_is_stored_and_shared_once_and_a_restart_can_paint_it_again()
    {
        Player.OpenBuilder();
        Player.ChooseVariants(2, 1, 3, 1, 4);
        Player.StartCustomMakeover();
        // Kept from the first face, to show below that the rebuilt one has the same area to fill.
        var texels = ToolOf(ToolMode.Blush).AllFilling;

        Restart();

        // One upload, although the makeover was started twice with the same face.
        Assert.Equal([SharedFace], uploads);
        Assert.Equal(SharedFace, File.ReadAllText(CustomFace.JsonFile));
        Assert.Equal([2, 1, 3, 1, 4], Level.customFace.customModules.Select(slot => slot.Id));
        Assert.Equal(texels, ToolOf(ToolMode.Blush).AllFilling);

        // The old face's destruction must not have filled the new one's cleared textures.
        Assert.DoesNotContain(ToolOf(ToolMode.Lipstick).main_tex.Texels.ToArray(), texel => texel.A > 0);
    }

    [Fact]
    public void The_marked_tab_follows_the_stage_shown_whether_a_tab_or_an_arrow_moved_it()
    {
        Player.OpenBuilder();
        var builder = Hub.customUI;
        var (next, last) = (builder.NextStateBtn, builder.LastStateBtn);

        // Mixes arrows and tabs, so an arrow must go on from the stage that a tab chose: after tab
        // 3, next gives 4. The final step back from stage 0 stays there and doesn't wrap.
        foreach (var (button, stage) in ((SceneObject, int)[])[(next, 1), (next, 2), (last, 1), (builder.BtnObj[3], 3), (next, 4), (last, 3), (builder.BtnObj[0], 0), (last, 0)])
        {
            Player.Tap(button);
            Assert.Equal(stage, builder.StageId);
            Assert.All(builder.customItems, item => Assert.Equal((CustomModuleType)stage, item.customModuleType));
            // The first child of each tab is its mark, and exactly the tab of the current stage
            // may show it.
            Assert.Equal(Enumerable.Range(0, 5).Select(tab => tab == stage), builder.BtnObj.Select(tab => tab.Children[0].Active));
        }
    }

    [Fact]
    public void A_reload_in_custom_mode_opens_the_builder_within_its_ladder_level_and_plays_to_the_result()
    {
        // Set before the scene loads, since loading is what decides between the builder and the
        // ladder level.
        GameData.isCustom = true;
        Scenes.Load(SceneIndex.Makeover);

        Player.See<CustomUI>();
        // The ladder level's face is not in the scene, but currentLevel still has to carry its
        // data and number.
        Assert.False(Scenes.Find<LevelItem>().Exists());
        Assert.Equal(GameManager.LevelId, GameManager.instance.currentLevel.LevelId);
        Player.ChooseVariants(2, 1, 3, 1, 4);
        Player.StartCustomMakeover();
        SkipTo(null);
        Hub.dressUpUI.ClickNext();
        Player.WaitFor("the result", () => Hub.ResultNextObj.IsLive);
        Assert.Equal([SharedFace], uploads);
    }

    [Fact]
    public void A_shared_face_is_built_from_its_data_and_never_published_as_the_players()
    {
        OpenShared(SharedFace);
        // The restart button can't be pressed until the veil has lifted.
        Player.WaitFor("the veil to lift", () => Player.CanPress(Hub.gameUI.CusRestartBtn));
        Restart();

        // Restarting passes through the builder's start, which publishes a player's own face. A
        // shared one must keep its owner's id and its parts without an upload.
        Assert.Empty(uploads);
        Assert.Equal("theirs", ForumManager.faceid);
        Assert.Equal([2, 1, 3, 1, 4], Level.customFace.customModules.Select(slot => slot.Id));
    }

    /// <summary>
    /// The cases are a failing server, an empty answer, JSON cut short, missing arrays, an unknown
    /// part 9, part 3 given twice so that 4 is missing, and a variant 99 that doesn't exist.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"keys\":[0,1")]
    [InlineData("{}")]
    [InlineData("""{"keys":[0,1,2,3,9],"values":[1,1,1,1,1]}""")]
    [InlineData("""{"keys":[0,1,2,3,3],"values":[1,1,1,1,1]}""")]
    [InlineData("""{"keys":[0,1,2,3,4],"values":[1,1,99,1,1]}""")]
    public void A_face_that_cannot_be_fetched_or_built_leads_back_to_the_start_screen(string? faceData)
    {
        OpenShared(faceData);

        Assert.Equal(XLocalization.Get(CustomFace.BadFaceToast), Player.See<Toast>().Label.Value);
        Player.See<StartUI>();
        // Entering the ladder afterwards must give an ordinary level, so the failed attempt may
        // not leave custom mode switched on.
        new LadderPlayer(Player).Enter("level");
        Assert.IsType<LevelItem>(LevelController.Current);
    }

    [Fact]
    public void A_skip_puts_the_tool_away_and_keeps_the_side_that_was_finished()
    {
        OpenShared(SharedFace);
        SkipTo(ToolMode.Eyeliner);
        var liner = ToolOf(ToolMode.Eyeliner);
        new MakeoverPlayer(Player, "liner").PickStyle("liner", Hub.gameUI.tattonFaceItems[1]);
        Player.WaitFor("the liner", () => liner.IsReady);
        // Plays only the first liner tool, so the step is left half done when the skip comes.
        ToolPlayer.Play(Player, liner);

        SkipTo(ToolMode.Eyelash);

        // Among the tools still showing, only the first lash tool may be unfinished; a liner tool
        // left out would appear here as a second entry.
        var shown = Level._toolInfo.tools.Where(step => step.Prefabs!.IsLive && !step.Prefabs.GetBelow<ToolManager>()!.IsFinished);
        Assert.Equal((ToolMode.Eyelash, 0), Assert.Single(shown.Select(step => (step.mode, step.toolId))));
        // Paint with alpha above 0 shows that the finished side was not wiped by the skip.
        Assert.Contains(liner.main_tex.Texels.ToArray(), texel => texel.A > 0);
        Assert.Equal(ToolMode.Eyelash, Hub.gameUI.toolMode);
    }

    [Fact]
    public void Lashes_stay_on_through_a_blink_after_the_liner_was_skipped()
    {
        OpenShared(SharedFace);
        SkipTo(ToolMode.Eyelash);
        new MakeoverPlayer(Player, "lashes").PlayStep();

        var closedLid = Level.eyes.eyeBases[0].go_closeEyes;
        Player.WaitFor("a blink", () => closedLid.IsLive);

        // The lashes hang below the liner's object. Hiding that whole object because the liner was
        // skipped would hide them too, so only the liner's own picture may be off.
        var shown = closedLid.Find("Contour/Eyeliner")!.AllBelow<SpriteRenderer>().Where(picture => picture.IsRunning);
        Assert.StartsWith("Eyelash", Assert.Single(shown).Object.Name);
    }

    [Fact]
    public void The_dress_up_swaps_the_shapes_own_hair_charges_for_no_ornament_and_ends_in_the_album()
    {
        List<byte[]> album = [];
        AlbumUI.OnAddData += (picture, _) => album.Add(picture);
        OpenShared(SharedFace);
        SkipTo(null);

        var wig = Hub.dressUpUI.decorations.First(item => item.dressUpInfo.dressUpType == DressUpType.Hair);
        // The first click puts the wig on and hides the shape's own hair; the second takes it off
        // and brings the hair back.
        foreach (var ownHairShows in (bool[])[false, true])
        {
            wig.Click();
            Assert.Equal(ownHairShows, Level.EndShowHair!.IsLive);
        }
        // Things that have an ornament kind must ask for neither a video nor coins.
        Assert.DoesNotContain(Level.dressUpInfos, item => item.OrnamentKind != null && (item.isVideo || item.UnclockCoin > 0));

        // The ladder level that it came from is not the last of its face.
        Hub.dressUpUI.ClickNext();
        Player.WaitFor("the result", () => Hub.ResultNextObj.IsLive);
        // The picture reaches the album through OnAddData, once for the whole makeover.
        Assert.Single(album);
    }

    [Fact]
    public void The_debug_key_makes_up_the_last_face_again_even_from_within_its_makeover()
    {
        OpenShared(SharedFace);
        Player.See<GameUI>();

        // Pressed while a makeover is already running, so the old face has to give way to a new
        // one with the same parts.
        Input.PressKey('J');
        Player.Wait(2);

        Assert.Equal([2, 1, 3, 1, 4], Level.customFace.customModules.Select(slot => slot.Id));
        // Playing a step shows that the new face can be painted and not merely seen.
        new MakeoverPlayer(Player, "again").PlayStep();
    }

    /// <summary>
    /// Takes the first step of the given mode, which is enough where a mode has one for each side.
    /// </summary>
    private static FacialMask ToolOf(ToolMode mode) => Level._toolInfo.GetInfoSS(mode)[0].Prefabs!.GetBelow<FacialMask>()!;

    /// <param name="faceData">None for a server that fails.</param>
    private void OpenShared(string? faceData)
    {
        if (faceData != null)
        {
            Server.Answer("info", FakeServer.Success(new FaceInformation { faceData = faceData }));
        }
        GameManager.instance.OpenCustomFace("theirs");
    }

    private void Restart()
    {
        // Leads back to the builder with the variants still chosen, so starting again makes the
        // same face.
        Player.Tap(Hub.gameUI.CusRestartBtn);
        Player.StartCustomMakeover();
    }

    /// <param name="mode">None to skip every tool.</param>
    private void SkipTo(ToolMode? mode)
    {
        Player.See<GameUI>();
        // The test for the last step comes first, because _ToolNum is no valid index after it. No
        // step's mode equals null, so null runs on to the end, as does a mode that is not among
        // the steps left.
        while (!Level.IsPastLastStep && Level._toolInfo.tools[Level._ToolNum].mode != mode)
        {
            // Waiting until the level has stopped advancing makes each tap skip one step, and lets
            // the loop test the new step's mode.
            Player.WaitFor("the skip button", () => Player.CanPress(Hub.gameUI.CusNextToolBtn) && !Level.IsAdvancing);
            Player.Tap(Hub.gameUI.CusNextToolBtn);
        }
    }
}
