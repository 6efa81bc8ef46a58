using SkiaSharp;

namespace Glimora.Playtest;

/// <summary>
/// "custom" builds faces that between them use every variant, makes each up, and then plays the level that it came from.
/// "custom:N" builds only the first N, and "custom:sheet" pictures random combinations.
/// </summary>
public sealed class CustomScenario : Scenario
{
    private const int Level = 4;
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

    /// <summary>Skips the first tool, plays on until the strip rings its middle tool, and starts the makeover over there.</summary>
    private static void RestartHalfway(Player player, MakeoverPlayer makeover)
    {
        player.Wait(1.5f);
        player.Tap(Hub.gameUI.CusNextToolBtn);
        player.WaitFor("the first tool to be skipped", () => RingedOnStrip() > 0);
        var halfway = Strip().Count / 2;
        while (RingedOnStrip() < halfway)
        {
            makeover.PlayStep();
        }
        player.Tap(Hub.gameUI.CusRestartBtn);
        player.StartCustomMakeover();
        Player.Expect(RingedOnStrip() == 0 && !Strip().Exists(icon => icon.OKObj.IsLive), "the makeover to start over, at the strip's first tool, with none ticked");
    }

    /// <summary>The icons of the step strip, in their order along it.</summary>
    private static List<ToolImageScript> Strip() => [.. Hub.ToolImages.Children.Where(icon => icon.IsLive).Select(icon => icon.Need<ToolImageScript>())];

    /// <summary>Which icon of the strip is ringed, as the current step's tool is.</summary>
    private static int RingedOnStrip() => Strip().FindIndex(icon => icon.Ring.IsLive);

    /// <summary>Pictures the face as the builder shows it, in tiles of a sheet, each cut from the screen around the face's skin.</summary>
    private static void PictureCombinations(Player player)
    {
        var random = new Random(player.Options.Seed);
        var sheet = new SKBitmap(SheetSide * TileSide, SheetSide * TileSide);
        using var canvas = new SKCanvas(sheet);
        for (var i = 0; i < SheetSide * SheetSide; i++)
        {
            player.ChooseVariants([.. Slots.Select(slot => random.Next(slot.Prefabs.Count) + 1)]);
            player.Wait(0.3f);
            var skin = SkinOnScreen(player);

            // A margin round the skin takes in the hair and the ears.
            var side = skin.Size.Y * 1.25f;
            using var screen = SKBitmap.Decode(player.Look(1).Png);
            var top = ScreenSize.Y - skin.Centre.Y - side / 2;
            using var image = SKImage.FromBitmap(screen);
            canvas.DrawImage(image, SKRect.Create(skin.Centre.X - side / 2, top, side, side), SKRect.Create(i % SheetSide * TileSide, i / SheetSide * TileSide, TileSide, TileSide), new SKSamplingOptions(SKFilterMode.Linear));
        }
        if (player.Options.Shots is { } folder)
        {
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, "combinations.png"), png.ToArray());
        }
    }

    /// <summary>The screen area of the skin's pictures that are shown, from ear to ear and brow to chin, without the hair and the neck.</summary>
    private static Area SkinOnScreen(Player player)
    {
        var skin = player.See("Face/FaceP");
        var corners = skin.Tree().Where(part => part.IsLive && !part.Path.Split('/').Any(name => name is "Neck" or "Hair"))
            .SelectMany(part => part.Components.OfType<SpriteRenderer>())
            .SelectMany(picture => new[] { picture.Bounds.Min, picture.Bounds.Max }).Select(corner => Player.CameraOf(skin).ToScreen(corner)).ToList();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
