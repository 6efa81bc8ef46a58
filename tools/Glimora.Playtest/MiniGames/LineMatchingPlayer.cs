namespace Glimora.Playtest;

/// <summary>Joins the pictures that belong together, as a person who knows what each thing is for would.</summary>
public sealed class LineMatchingPlayer : MiniGamePlayer<LineMar>
{
    /// <summary>The pictures of the cards are named for what they show, such as "LipstickCard".</summary>
    private const string CardSuffix = "Card";

    /// <summary>What goes with what, from the thing a line starts at.</summary>
    private static readonly (string From, string To)[] Belonging =
    [
        ("Lipstick", "Lips"), ("Mascara", "Eye"), ("Polish", "Hand"),
        ("Cat", "Fish"), ("Bunny", "Carrot"), ("Panda", "Bamboo"), ("Puppy", "Bone"),
        ("Sun", "SunHat"), ("Rain", "Umbrella"), ("Snow", "BobbleHat"),
        ("Sun", "FlipFlops"), ("Rain", "RainBoot"), ("Snow", "IceSkate"),
    ];

    private static readonly Color Red = new(1, 0, 0);

    public static void Join(Player player, SceneObject from, SceneObject to) => player.Drag(Player.PlaceOf(from), Player.PlaceOf(to));

    public override void TryWrong(Player player)
    {
        var pairs = PairsShown();
        Join(player, pairs[0].From, pairs[1].To);
        Join(player, pairs[1].From, pairs[0].To);
        foreach (var (from, to) in pairs.Skip(2))
        {
            Join(player, from, to);
        }
        player.WaitFor("the two crossed lines to turn red", () => LinesShown().Count(line => line.Color == Red) == 2);
        player.Shot("lines-wrong");
        player.WaitFor("the lines to be cleared", () => LinesShown().Count == 0);
    }

    public override void Win(Player player)
    {
        foreach (var (from, to) in PairsShown())
        {
            Join(player, from, to);
        }
    }

    /// <summary>The cards on the table that belong together, each by what its picture shows.</summary>
    private static List<(SceneObject From, SceneObject To)> PairsShown()
    {
        var cards = Game.Object.AllBelow<SpriteRenderer>()
            .Where(card => card.Object.IsLive && card.Sprite?.Name is { } name && name.EndsWith(CardSuffix, StringComparison.Ordinal))
            .ToDictionary(card => card.Sprite!.Name[..^CardSuffix.Length], card => card.Object);
        var pairs = Belonging.Where(pair => cards.ContainsKey(pair.From) && cards.ContainsKey(pair.To)).Select(pair => (cards[pair.From], cards[pair.To])).ToList();
        Player.Expect(pairs.Count > 1 && pairs.Count * 2 >= cards.Count, $"pictures that belong together among {string.Join(' ', cards.Keys)}");
        return pairs;
    }

    /// <summary>The lines drawn between cards, without the one that follows the finger.</summary>
    private static List<LineRenderer> LinesShown() =>
        [.. Game.Object.AllBelow<LineRenderer>().Where(line => line.Object.IsLive && line.Object.Name != "Pulled")];
}
