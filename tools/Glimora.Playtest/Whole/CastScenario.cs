/*
 * Plays each level in turn and collects one texture of the face before its makeover and one after,
 * then lays them out as pairs on a single JPEG sheet. The list has no labels: two neighbours make
 * a pair only because a level marked isFrist adds the first picture and one marked isFinally the
 * second. A missing picture would shift every later pair.
 */
using SkiaSharp;

namespace Glimora.Playtest;

/// <summary>Plays the ladder with a light hand in the dress-up, and saves every face before and after as docs/pictures/cast.jpg.</summary>
public sealed class CastScenario : Scenario
{
    private const int PairsInARow = 5;
    private const int Gap = 10;
    private static readonly SKSizeI Cell = new(200, 270);

    public override string Name => "cast";

    /// <summary>It rewrites a committed file, and the journey plays the same levels.</summary>
    public override IEnumerable<string> Checks => [];

    public override void Play(Player player, string argument)
    {
        player.Start();
        player.AcceptPolicy();
        var ladder = new LadderPlayer(player);
        List<Texture> pictures = [];
        foreach (var level in player.See<LevelManager>()._LevelInfo)
        {
            // Has to come before the level is entered, while the face is still untouched.
            pictures.AddRange(level.isFrist ? [PhotographWaitingFace()] : []);
            ladder.Enter($"{level.levelId}");
            new MakeoverPlayer(player, $"{level.levelId}") { Wears = [DressUpType.Earring, DressUpType.Clothes] }.PlayToResult();
            pictures.AddRange(level.isFinally ? [GameManager.instance.GetScreenshotTexture()] : []);
            ladder.GoOn();
        }
        Save(pictures, Path.Combine(ContentFolder.ProjectRoot, "docs", "pictures", "cast.jpg"));
    }

    // The game takes no "before" picture for an occasion, and keeps the face hidden behind the start screen.
    private static Texture PhotographWaitingFace()
    {
        var face = GameManager.instance.currentLevel.Object;
        using var frame = PictureFrame.ForDevice();
        // The face is shown only for the picture and hidden again, so that the start screen is
        // left as it was.
        face.Show();
        var picture = frame.Take(GameManager.instance.TakeAPictureCamera);
        face.Hide();
        return picture;
    }

    private static void Save(List<Texture> pictures, string file)
    {
        // Pictures become pairs and pairs become rows of up to five, so a row's length counts
        // pairs, not pictures.
        var rows = pictures.Chunk(2).Chunk(PairsInARow).ToList();
        var pair = new SKSizeI(2 * Cell.Width + Gap, Cell.Height + Gap);
        using var sheet = new SKBitmap(PairsInARow * pair.Width + Gap, rows.Count * pair.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, picture) in row.SelectMany(both => both).Index())
            {
                using var image = SKImage.FromEncodedData(picture.EncodePng());
                // The widest part of the picture with the cell's proportions, cut from the middle:
                // a height of 1080 gives 1080 * 200 / 270 = 800.
                var width = image.Height * Cell.Width / Cell.Height;
                // Centres a row that is not full. With 3 pairs of 410 the row starts 410 further
                // right, so picture 3, the right half of the second pair, lands at 10 + 410 + 410
                // + 200 = 1030.
                var left = Gap + (PairsInARow - row.Length) * pair.Width / 2 + x / 2 * pair.Width + x % 2 * Cell.Width;
                canvas.DrawImage(image, SKRect.Create((image.Width - width) / 2, 0, width, image.Height), SKRect.Create(new SKPoint(left, Gap + y * pair.Height), Cell),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        using var jpeg = sheet.Encode(SKEncodedImageFormat.Jpeg, 90);
        File.WriteAllBytes(file, jpeg.ToArray());
    }
}
