/*
 * Rubs a picture away with one zigzag stroke. TryWrong rubs some of the rows and lets go,
 * expecting the picture to return, while Win rubs on until the win shows or the rows run out. Rub
 * leaves the finger down, so its callers must release.
 */
namespace Glimora.Playtest;

public sealed class ErasingPlayer : MiniGamePlayer<EraseManager>
{
    private const int Rows = 7;

    private static EraseLevel Level => Game.currentLevel!;

    public override void TryWrong(Player player)
    {
        // The look is kept before the stroke; the watched point is the middle of the top row.
        var (untouched, rubbed) = (player.Look(), Between(At(0, 0), At(0, 1)));
        // Three of the seven rows, which must not be enough to win.
        Rub(player, Rows / 2);
        var changed = player.Look().Difference(untouched, rubbed);
        Player.Expect(changed > 20 && !player.SeesAWin(), $"a short stroke to erase a part, but the picture changed by {changed} of 255 under it");
        player.Shot("erase-part");
        player.Release();
        player.Wait(0.3f);
        var left = player.Look().Difference(untouched, rubbed);
        Player.Expect(left < 8, $"lifting the finger to put the picture back, but it still differs by {left} of 255");
    }

    public override void Win(Player player)
    {
        Rub(player, Rows);
        player.Release();
        player.Wait(1);
        player.Shot("erase-ending");
    }

    /// <summary>Zigzags down the picture, and stays pressed.</summary>
    private static void Rub(Player player, int rows)
    {
        player.MoveTo(At(0, 0));
        player.Press();
        for (var row = 0; row < rows && !player.SeesAWin(); row++)
        {
            // Each row starts on the side where the last one ended: row 0 runs from side 0 to 1,
            // row 1 from 1 to 2, which is the first side again.
            player.MoveTo(At(row, row));
            player.MoveTo(At(row, row + 1));
        }
    }

    /// <summary>A point at one side of a row of the picture, on the screen.</summary>
    private static Vector2 At(int row, int side)
    {
        var picture = Level.mainRawimage.Need<SpriteRenderer>().Bounds;
        // Even sides lie at a tenth of the width, odd ones at nine tenths. Rows are centred: row 0
        // is at 0.93 of the height, row 6 at 0.07.
        return Camera.Main!.ToScreen(picture.Min + picture.Size * new Vector2(side % 2 == 0 ? 0.1f : 0.9f, 1 - (row + 0.5f) / Rows));
    }

    private static Vector2 Between(Vector2 one, Vector2 other) => (one + other) / 2;
}
