/*
 * Sorts pictured articles into labelled crates by comparing sprite names with the Kinds table.
 * Live gathers the pictures, and Articles and Crates split them by whether the name is a thing or
 * a key of the table. TryWrong drops one article in a crate of another kind and expects it back,
 * while Win drags home those that lie outside. Both move things through Carry, and Win judges the
 * outcome with Holds.
 */
namespace Glimora.Playtest;

/// <summary>Puts each thing in the crate of its kind, by what the thing's picture and the crate's label show.</summary>
public sealed class ClassificationPlayer : MiniGamePlayer<ClassificationManager>
{
    /// <summary>What a person takes each pictured thing for, by the label of its crate.</summary>
    private static readonly Dictionary<string, string[]> Kinds = new()
    {
        ["food"] = ["Cupcake", "Donut", "Cake", "IceCream"],
        ["clothes"] = ["Dress", "Shirt", "Skirt", "Cardigan"],
        ["book"] = ["HeartBook", "MoonBook", "GemBook", "FlowerBook"],
        ["PottedPlants"] = ["Cactus", "Tulips", "Fern", "Topiary"],
    };

    public override void TryWrong(Player player)
    {
        var article = Articles().First();
        var before = article.Object.Position;
        Carry(player, article.Object, Crates().First(crate => crate.Kind != KindOf(article)).Renderer);
        player.Wait(0.8f);
        // The small tolerance allows for rounding where the article settles.
        Player.Expect(Vector3.Distance(article.Object.Position, before) < 0.01f, "an article in the wrong box to go back");
    }

    public override void Win(Player player)
    {
        var crates = Crates();
        // ToList settles which articles lie outside before the first drag moves any.
        foreach (var article in Articles().Where(article => !crates.Exists(crate => Holds(crate.Renderer, article.Object))).ToList())
        {
            // Single demands one crate for the kind, so a missing or doubled label stops the play
            // here.
            var crate = crates.Single(crate => crate.Kind == KindOf(article));
            Carry(player, article.Object, crate.Renderer);
            player.Wait(0.6f);
            Player.Expect(Holds(crate.Renderer, article.Object), $"{article.Sprite!.Name} to stay in its box");
        }
    }

    /// <summary>
    /// A name must stand in one list only, or Single throws. "Cactus" gives "PottedPlants".
    /// </summary>
    private static string KindOf(SpriteRenderer article) => Kinds.Single(kind => kind.Value.Contains(article.Sprite!.Name)).Key;

    /// <summary>The things on the floor and in the crates, each by its picture.</summary>
    private static List<SpriteRenderer> Articles() =>
        [.. Live().Where(picture => Kinds.Values.Any(things => things.Contains(picture.Sprite!.Name)))];

    /// <summary>
    /// No key of Kinds is also a thing in its lists, so a crate is never taken for an article.
    /// </summary>
    private static List<(SpriteRenderer Renderer, string Kind)> Crates() =>
        [.. Live().Where(crate => Kinds.ContainsKey(crate.Sprite!.Name)).Select(crate => (crate, crate.Sprite!.Name))];

    /// <summary>
    /// Leaves out pictures without a sprite, on which the unchecked Sprite! elsewhere relies.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Live() => Game.Object.AllBelow<SpriteRenderer>().Where(picture => picture.Object.IsLive && picture.Sprite != null);

    /// <summary>
    /// Tests the article's position, not its whole outline, and ignores depth.
    /// </summary>
    private static bool Holds(SpriteRenderer crate, SceneObject article) => crate.Bounds.Contains(article.Position.XY());

    private static void Carry(Player player, SceneObject article, SpriteRenderer crate) =>
        player.Drag(Player.PlaceOf(article), Camera.Main!.ToScreen(crate.Bounds.Centre));
}
