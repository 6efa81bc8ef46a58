/*
 * Checks two sorting mini-games, books on shelves and articles in boxes. The shelf rule is tested
 * directly on slots built from a string, while the other tests drive the pointer through PickUp
 * and DropAt, in that order, since DropAt releases what PickUp left held. Between the two, a test
 * may pass the piece over a place to see that the pass alone decides nothing.
 */
namespace Glimora.Game.Tests;

public sealed class SortingTests : GameTest
{
    // A letter is a colour and a dot is a gap.
    [Theory]
    [InlineData("...", true)]
    [InlineData("RRR", true)]
    [InlineData("R.R", false)]
    [InlineData(".RR", false)]
    [InlineData("RRB", false)]
    public void AShelfIsSortedWhenEmptyOrFullOfOneColour(string books, bool sorted)
    {
        // "R.R" becomes red, null, red, which counts as unsorted because a shelf may be empty or
        // full but not part full.
        var slots = books.Select(letter => new Lattice { _book = letter == '.' ? null : new() { color = letter == 'R' ? BookColor.Red : BookColor.Blue } });

        Assert.Equal(sorted, new XLatticeItem { XLa = [.. slots] }.GetResult());
    }

    [Fact]
    public void ABookCarriedOverAGapAndDroppedElsewhereGoesHome()
    {
        Player.ResumeMiniGame("ShelfSorting");
        var (home, gap) = (Player.See("One/B").Need<Lattice>(), Player.See("Two/B").Need<Lattice>());
        var book = home._book!;

        PickUp(book.Object);
        Player.MoveTo(Player.PlaceOf(gap.Object));
        Player.Wait(0.1f);
        Assert.Equal("Hight", gap.dottedLine.State);
        DropAt(new Vector2(60, 1000));

        // The pass lit the gap up as a target, but only the point of release counts: the gap stays
        // free and the book returns to its slot.
        Assert.Same(book, home._book);
        Assert.True(gap.IsFree);
        Assert.Equal(home.Object.Position, book.Object.Position);
    }

    [Theory]
    [InlineData("Level4/Food")]
    [InlineData("Level4/Plants")]
    public void AnArticleCarriedThroughItsOwnBoxIsRefusedByTheNeighbour(string neighbour)
    {
        Player.Prepare(save => save.SetInt("LocalClassLevelId", 4));
        Player.ResumeMiniGame("Classification");
        var article = Player.See("HeartBook").Need<ArticleItem>();

        PickUp(article.Object);
        // Crossing the right box first matters: a match remembered from the way there would let
        // the neighbour accept the article.
        Player.MoveTo(Player.PlaceOf(Player.See("Level4/Books")));
        DropAt(Player.PlaceOf(Player.See(neighbour)));

        Assert.False(article.isPlace);
        Assert.Equal((article.defaultPos, article.defaultRot), (article.Object.Position, article.Object.Angles));
    }

    [Fact]
    public void AnArticleCaughtOnItsWayHomeCanBePlacedAndThenStays()
    {
        Player.ResumeMiniGame("Classification");
        var (article, box) = (Player.See("Cake"), Player.See("Level1/Food").Need<ArticleBox>());
        Player.Drag(Player.PlaceOf(article), new Vector2(100, 1800));
        Player.Wait(0.1f);

        // Only 0.1 seconds have passed since the drop, so the article is caught while still moving
        // home. If that movement were not stopped, it could pull the article out of the box again.
        article.Need<ArticleItem>().OnMouseClickDown();
        Player.Press();
        DropAt(Player.PlaceOf(box.Object));
        Assert.Equal(box.boxItems[0].Object.Position, article.Position);

        PickUp(article);
        // A placed article ignores the press, so nothing is being carried.
        Assert.Null(ClassificationManager.instance.currentArticle);
    }

    private void PickUp(SceneObject piece)
    {
        Player.MoveTo(Player.PlaceOf(piece));
        Player.Press();
    }

    private void DropAt(Vector2 point)
    {
        Player.MoveTo(point);
        // The short wait lets the game see the piece at the new point before the release, and the
        // second after it leaves time for a journey home.
        Player.Wait(0.05f);
        Player.Release();
        Player.Wait(1);
    }
}
