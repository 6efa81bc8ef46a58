namespace Glimora.Playtest;

public sealed class ErasingPlayer : MiniGamePlayer<EraseManager>
{
    private const int Rows = 7;

    private static EraseLevel Level => Game.currentLevel!;

    public override void TryWrong(Player player)
    {
        Rub(player, Rows / 2);
        Player.Expect(Level.currentFilling > 0 && !Level.isComplete, "a short stroke to erase a part");
        player.Shot("erase-part");
        player.Release();
        Player.Expect(Level.currentFilling == 0, "lifting the finger to put the picture back");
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
        var picture = Level.mainRawimage.Need<SpriteRenderer>().Bounds;
        Vector2 At(int row, int side) => Camera.Main!.ToScreen(picture.Min + picture.Size * new Vector2(side % 2 == 0 ? 0.1f : 0.9f, 1 - (row + 0.5f) / Rows));

        player.MoveTo(At(0, 0));
        player.Press();
        for (var row = 0; row < rows && !Level.isComplete; row++)
        {
            player.MoveTo(At(row, row));
            player.MoveTo(At(row, row + 1));
        }
    }
}
