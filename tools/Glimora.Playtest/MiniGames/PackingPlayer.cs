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
        foreach (var item in Game.boObjects.Take(2))
        {
            Carry(player, item, Vector2.Zero);
        }
        // The case shows items that overlap in red.
        Player.Expect(Game.boObjects.Take(2).All(item => item.Object.Need<SpriteRenderer>().Color is { R: 1, G: < 0.5f, B: < 0.5f }), "items that overlap not to count as packed");
        player.Shot("packing-wrong");
    }

    public override void Win(Player player)
    {
        foreach (var item in Game.boObjects)
        {
            if (item == Game.boObjects[^1])
            {
                player.Shot("packing-nearly");
            }
            Carry(player, item, Solution[item.Object.Name]);
        }
    }

    private static void Carry(Player player, BoxUpObject item, Vector2 place)
    {
        var grip = GripOf(item.Object.Need<Collider>());
        var way = Game.Object.GetBelow<BoxUpBox>()!.Object.Position.XY() + place - item.Object.Position.XY();
        player.Drag(Camera.Main!.ToScreen(grip), Camera.Main.ToScreen(grip + way));
        player.Wait(0.1f);
    }

    /// <summary>A point of the item that nothing else lies on.</summary>
    private static Vector2 GripOf(Collider item) => Enumerable.Range(0, 100)
        .Select(cell => item.Bounds.Min + item.Bounds.Size * new Vector2(cell % 10 + 0.5f, cell / 10 + 0.5f) / 10)
        .Where(point => Physics.Cast(point, layerMask: Definition.clickTriggerMask) == item)
        .MinBy(point => Vector2.Distance(point, item.Bounds.Centre));
}
