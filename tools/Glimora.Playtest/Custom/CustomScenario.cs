namespace Glimora.Playtest;

/// <summary>
/// "custom" builds faces that between them use every variant, makes each up, and then plays the level that it came from.
/// "custom:N" builds only the first N, and "custom:sheet" pictures random combinations.
/// </summary>
public sealed class CustomScenario : Scenario
{
    private const int Level = 4;
    private const int RestartStep = 6;
    private const int SheetSide = 5;
    private const int TileSide = 420;

    private static UIManager Hub => UIManager.instance;
    private static List<CustomModule> Slots => CustomFace.instace.customModules;

    public override string Name => "custom";

    public override void Play(Player player, string argument)
    {
        player.Prepare(save =>
        {
            save.SetInt("LevelId", Level);
            save.SetInt("EventLevelId", FaceBuilding.UnlockLevel);
        });
        player.Start();
        player.AcceptPolicy();
        player.OpenBuilder();
        if (argument == "sheet")
        {
            player.Play("sheet", () => PictureCombinations(player));
            return;
        }
        var count = argument == "" ? Slots.Max(slot => slot.Prefabs.Count) : int.Parse(argument);
        for (var face = 1; face <= count; face++)
        {
            player.Play($"face {face}", () => MakeUp(player, face));
            if (face < count)
            {
                player.OpenBuilder();
            }
        }
        player.Play($"level {Level}", () => new LadderPlayer(player).PlayLevel(Level));
    }

    private static void MakeUp(Player player, int face)
    {
        // Each module starts further along its list, so that the faces are mixed.
        foreach (var (stage, slot) in Slots.Index())
        {
            player.ChooseVariant((face - 1 + stage) % slot.Prefabs.Count + 1);
            player.Wait(0.6f);
            player.Shot($"{face}-{slot.cmType}");
            player.Tap(Hub.customUI.NextStateBtn);
        }
        player.StartCustomMakeover();
        var makeover = new MakeoverPlayer(player, $"{face}") { Taste = face };
        if (face == 1)
        {
            RestartHalfway(player, makeover);
        }
        makeover.PlayToResult();

        var loads = Scenes.LoadCount;
        player.Tap("Onward/Next");
        player.WaitFor("the start screen", () => Scenes.LoadCount > loads && Hub.startUI.Object.IsLive);
    }

    private static void RestartHalfway(Player player, MakeoverPlayer makeover)
    {
        player.Wait(1.5f);
        player.Tap(Hub.gameUI.CusNextToolBtn);
        Player.Expect(LevelController.Current._ToolNum > 0, "the first tool to be skipped");
        while (LevelController.Current._ToolNum < RestartStep)
        {
            makeover.PlayStep();
        }
        player.Tap(Hub.gameUI.CusRestartBtn);
        player.StartCustomMakeover();
        Player.Expect(LevelController.Current._ToolNum == 0, "the makeover to start over");
    }

    private static void PictureCombinations(Player player)
    {
        var random = new Random(player.Options.Seed);
        var sheet = new Texture(SheetSide * TileSide, SheetSide * TileSide);
        using var target = new RenderTarget(TileSide * 3 / 2, TileSide * 3 / 2);
        for (var i = 0; i < SheetSide * SheetSide; i++)
        {
            player.ChooseVariants([.. Slots.Select(slot => random.Next(slot.Prefabs.Count) + 1)]);
            GameManager.instance.TakeAPictureCamera.Render(target);
            var tile = target.Read(TileSide / 4, TileSide / 4, TileSide, TileSide);
            for (var y = 0; y < TileSide; y++)
            {
                for (var x = 0; x < TileSide; x++)
                {
                    sheet[i % SheetSide * TileSide + x, i / SheetSide * TileSide + y] = tile[x, y];
                }
            }
        }
        if (player.Options.Shots is { } folder)
        {
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, "combinations.png"), sheet.EncodePng());
        }
    }
}
