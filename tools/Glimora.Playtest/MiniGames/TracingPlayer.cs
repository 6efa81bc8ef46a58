/*
 * Plays the drawing game by tracing its outlines in order with the pointer held down. Win asks
 * RouteAlong for a loop of screen points read from the outline's own texture, draws it in one
 * stroke, and waits for that outline's hint to go. TryWrong looks at the first hint, so it needs a
 * game in which that outline is still untraced.
 */
namespace Glimora.Playtest;

public sealed class TracingPlayer : MiniGamePlayer<JustDrawLineTool>
{
    private const int Corners = 48;

    public override void TryWrong(Player player)
    {
        var outline = Player.PlaceOf(Game.tipImages[0].Object);
        player.Drag(outline, outline + new Vector2(30, 0));
        player.Wait(0.3f);
        Player.Expect(Game.tipImages[0].Object.IsLive, "a stroke beside the outline not to count");
    }

    public override void Win(Player player)
    {
        // Each outline's hint goes when it is traced, and the next one's comes.
        for (var step = 0; step < Game.lineImages.Length; step++)
        {
            var route = RouteAlong(Game.lineImages[step]);
            // Starting on the last point closes the loop, as the stroke then also covers the
            // stretch from corner 47 to corner 0.
            player.MoveTo(route[^1]);
            player.Press();
            route.ForEach(point => player.MoveTo(point));
            player.Shot($"tracing-step-{step}");
            player.Release();
            player.WaitFor($"outline {step} to be finished", () => !Game.tipImages[step].Object.IsLive, patience: 2);
            player.Wait(0.3f);
        }
    }

    /// <summary>Screen points round the middle of an outline's band, found by looking outwards from its centre.</summary>
    private static List<Vector2> RouteAlong(RawImage outline)
    {
        var (texture, shown) = (outline.Texture!, outline.Box.WorldArea);
        var whole = new Area(Vector2.Zero, texture.Size);
        List<Vector2> route = [];
        for (var corner = 0; corner < Corners; corner++)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / Corners);
            // Walks outwards one texel at a time; each ray must meet a visible texel, or the index
            // below throws. Hits at reaches 80 to 100 make 21, and index 10 picks reach 90.
            var band = Enumerable.Range(0, texture.Width + texture.Height)
                .Select(reach => whole.Centre + new Vector2(cos, sin) * reach)
                .Where(texel => whole.Contains(texel) && texture[(int)texel.X, (int)texel.Y].A > 0)
                .ToList();
            route.Add(shown.Min + band[band.Count / 2] / texture.Size * shown.Size);
        }
        return route;
    }
}
