namespace Glimora.Playtest;

public sealed class PackingPlayer : MiniGamePlayer<BoxUpLevel>
{
    /// <summary>One way to pack the case, in world units from its middle.</summary>
    private static readonly Dictionary<string, Vector2> Solution = new()
    {
        ["Dryer"] = new(-1.23f, 1.03f),
        ["Perfume"] = new(-2.15f, -0.13f),
        ["Comb"] = new(-1.58f, -1.92f),
        ["Mirror"] = new(1.96f, 0.73f),
        ["Brush"] = new(0.68f, -0.92f),
        ["Sponge"] = new(2.25f, -1.83f),
        ["Lipstick"] = new(0.55f, 1.69f),
    };

    public override void TryWrong(Player player)
    {
        var items = Items().Take(2).ToList();
        Player.Expect(items.Count == 2, "things to pack");
        foreach (var item in items)
        {
            Carry(player, item, Vector2.Zero);
        }
        // The case shows items that overlap in red.
        Player.Expect(items.All(item => item.Color is { R: 1, G: < 0.5f, B: < 0.5f }), "items that overlap not to count as packed");
        player.Shot("packing-wrong");
    }

    public override void Win(Player player)
    {
        var items = Items();
        foreach (var item in items)
        {
            if (item == items[^1])
            {
                player.Shot("packing-nearly");
            }
            Carry(player, item, Solution[ThingOn(item)]);
        }
    }

    /// <summary>The things to pack, each by its picture.</summary>
    private static List<SpriteRenderer> Items() => [.. Pictures().Where(picture => Solution.ContainsKey(ThingOn(picture)))];

    /// <summary>What a picture such as "DryerItem" shows.</summary>
    private static string ThingOn(SpriteRenderer picture) => picture.Sprite!.Name.EndsWith("Item", StringComparison.Ordinal) ? picture.Sprite.Name[..^"Item".Length] : "";

    private static IEnumerable<SpriteRenderer> Pictures() => Game.Object.AllBelow<SpriteRenderer>().Where(picture => picture.Object.IsLive && picture.Sprite != null);

    private static void Carry(Player player, SpriteRenderer item, Vector2 place)
    {
        var grip = GripOf(item);
        var inside = Pictures().First(picture => picture.Sprite!.Name == "Inside").Object.Position.XY();
        var way = inside + place - item.Object.Position.XY();
        player.Drag(Camera.Main!.ToScreen(grip), Camera.Main.ToScreen(grip + way));
        player.Wait(0.1f);
    }

    /// <summary>A point of the item's picture that no other item's picture lies on, as near its middle as there is one.</summary>
    private static Vector2 GripOf(SpriteRenderer item)
    {
        var others = Items().Where(other => other != item).ToList();
        var bounds = item.Bounds;
        return Enumerable.Range(0, 100)
            .Select(cell => bounds.Min + bounds.Size * new Vector2(cell % 10 + 0.5f, cell / 10 + 0.5f) / 10)
            .Where(point => Shows(item, point) && !others.Exists(other => Shows(other, point)))
            .DefaultIfEmpty(bounds.Centre)
            .MinBy(point => Vector2.Distance(point, bounds.Centre));
    }

    /// <summary>Whether a picture, which is scaled but not turned, covers a point of the world with an opaque texel.</summary>
    private static bool Shows(SpriteRenderer picture, Vector2 point)
    {
        var (bounds, texture) = (picture.Bounds, picture.Sprite!.Texture);
        if (!bounds.Contains(point))
        {
            return false;
        }
        var texel = (point - bounds.Min) / bounds.Size * texture.Size;
        return texture[Math.Min((int)texel.X, texture.Width - 1), Math.Min((int)texel.Y, texture.Height - 1)].A > 128;
    }
}
