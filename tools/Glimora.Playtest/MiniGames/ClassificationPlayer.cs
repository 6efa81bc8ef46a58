namespace Glimora.Playtest;

public sealed class ClassificationPlayer : MiniGamePlayer<ClassificationManager>
{
    private static ClassificationLevel Level => Game.currentClassLevel!;

    public override void TryWrong(Player player)
    {
        var article = Level.articleItems[0];
        Carry(player, article, Level.articleBoxes.First(box => box.BoxType != article.articleType));
        player.Wait(0.8f);
        Player.Expect(!article.isPlace && article.Object.Position == article.defaultPos, "an article in the wrong box to go back");
    }

    public override void Win(Player player)
    {
        foreach (var article in Level.articleItems.Where(article => !article.isPlace))
        {
            Carry(player, article, Level.articleBoxes.First(box => box.BoxType == article.articleType));
            Player.Expect(article.isPlace, $"{article.Object} to stay in its box");
        }
    }

    private static void Carry(Player player, ArticleItem article, ArticleBox box) => player.Drag(Player.PlaceOf(article.Object), Player.PlaceOf(box.Object));
}
