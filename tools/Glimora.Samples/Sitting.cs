/*
 * Each picture starts a new game, puts the chosen face into it and takes the photograph through
 * the scene's Screenshot. A made-up picture first plays the makeover to its last step and then
 * goes through the dress-up stage until that closes. The look serves both as the seed of the game
 * and as the index of the ornaments.
 */
namespace Glimora.Samples;

/// <summary>Photographs one custom face with the forum's camera: bare, or after a real makeover on the headless game.</summary>
internal sealed class Sitting(int[] variants)
{
    private const int JpegQuality = 80;
    private const int PlentyOfCoins = 100_000;

    /// <summary>
    /// Pairs the variants with the modules by position, in the order of the enum's values. Zip
    /// stops at the shorter side, so a list that is too short would leave modules out without an
    /// error.
    /// </summary>
    private Dictionary<CustomModuleType, int> Choices => Enum.GetValues<CustomModuleType>().Zip(variants).ToDictionary();

    public string FaceData => Json.Write(new Serialization<CustomModuleType, int>(Choices));

    public byte[] Bare()
    {
        using var player = Begin(seed: 1);
        return Photograph();
    }

    /// <param name="look">Decides the styles and the ornaments.</param>
    public byte[] MadeUp(int look)
    {
        using var player = Begin(look);
        var makeover = new MakeoverPlayer(player, "sample");
        while (!LevelController.Current.IsPastLastStep)
        {
            makeover.PlayStep();
        }
        var stage = player.See<DressUpUI>();
        // One round for each state of the stage, which is over when its object is no longer live.
        while (stage.Object.IsLive)
        {
            player.Wait(1.2f);
            // The look wraps round within each kind: look 7 among 3 ornaments takes index 1.
            foreach (var kind in stage.decorations.GroupBy(item => item.dressUpInfo.dressUpType).Select(kind => kind.ToList()).ToList())
            {
                // What the stage put on unasked always gets its turn, or every sample would wear it.
                var item = kind[look % kind.Count];
                // An ornament already worn is left alone, since there is nothing to change. One
                // that replaces another of its kind is always chosen, and one for an empty place
                // only half the time.
                if (!item.dressUpInfo.isDress && (kind.Exists(other => other.dressUpInfo.isDress) || Chance.Next(0, 2) == 0))
                {
                    makeover.Choose(item.Object, item.dressUpInfo.isVideo);
                }
            }
            player.Tap(stage.NextBtn.Object.IsLive ? stage.NextBtn.Object : stage.NextStateBtn.Object);
        }
        player.Wait(3);
        return Photograph();
    }

    private static byte[] Photograph()
    {
        // Keeps a blink from falling into the picture.
        LevelController.Current.eyes.PostponeBlink();
        var png = Scenes.Find<Screenshot>()!.OnScreenshot(Path.Combine(Host.DataFolder, "sample.png"));
        return Texture.Decode(png)!.EncodeJpeg(JpegQuality);
    }

    /// <summary>
    /// The caller owns the player and has to keep it until the photograph is taken. The coins go
    /// into the save before the start, but the face can be set only once the game is running.
    /// </summary>
    private Player Begin(int seed)
    {
        var player = new Player(PlayOptions.Usual with { Seed = seed });
        player.Prepare(save => save.SetFloat("CoinFloat", PlentyOfCoins));
        player.Start();
        player.AcceptPolicy();
        player.See<UIManager>();
        player.Wait(1);
        GameManager.instance.FaceId = Choices;
        // Reads the face just set, so it has to come after FaceId.
        GameManager.instance.ReadJsonCustomFace();
        return player;
    }
}
