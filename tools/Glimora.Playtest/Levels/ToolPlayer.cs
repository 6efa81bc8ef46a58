namespace Glimora.Playtest;

/// <summary>Works a tool as a player does. It looks at the tool, the face and the screen, and acts only through the pointer.</summary>
public sealed class ToolPlayer(Player player, ToolManager tool)
{
    private const float Patience = 40;

    // Screen pixels a second.
    private const float CarryingSpeed = 700;
    private const float WideningSpeed = 40;

    /// <summary>Radians a second, and screen pixels: how a hand works a tool that has caught.</summary>
    private const float CirclingSpeed = 9;
    private const float SmallCircle = 33;

    /// <summary>Of the screen's width: how far from a marker's middle a hand searches.</summary>
    private const float MarkerReach = 0.08f;

    // A brush sweeps a wide part in big strokes, and a small one with care: strokes across a part a second, within screen widths a second.
    private const float StrokesASecond = 1.45f;
    private const float CarefulStroke = 0.37f;
    private const float SweepingStroke = 0.93f;

    /// <summary>Seconds: a tool that has come to rest follows the finger half a second later.</summary>
    private const float ReachingFor = 0.9f;

    /// <summary>Seconds for which a tool that has slid in has to stay put.</summary>
    private const float AtRest = 0.1f;

    /// <summary>Screen pixels within which the tip has arrived.</summary>
    private const float Near = 8;

    /// <summary>Of 255: the least change that shows where a brush has been, though one pass may not have done the work there.</summary>
    private const int Faint = 4;

    /// <summary>Screen pixels between the points at which the width of a trail of paint is looked at.</summary>
    private const float TrailStep = 2;

    private const int TrailSamples = 7;

    /// <summary>Strokes after which a person gives up telling how wide the brush paints.</summary>
    private const int MostTrailLooks = 3;

    /// <summary>Screen pixels: the patches in which paint is looked for.</summary>
    private const float Patch = 18;

    /// <summary>Of 255: a patch that changed less than this still looks as it did before the brush came.</summary>
    private const int Unchanged = 10;

    /// <summary>Strokes in a row that leave nothing, after paint has shown, before a person stops going further that way.</summary>
    private const int BarePast = 2;

    private static readonly (int X, int Y)[] Opposites = [(1, 0), (0, 1), (1, 1), (1, -1), (2, 0), (0, 2)];

    private static readonly int PatienceFrames = (int)(Patience / HeadlessHost.FrameTime);
    private static readonly int FeltFrames = (int)(0.25f / HeadlessHost.FrameTime);
    private static readonly int LidsAtRest = (int)(0.25f / HeadlessHost.FrameTime);
    private static readonly int FramesToReach = (int)(2 / HeadlessHost.FrameTime);

    private readonly double began = Clock.Time;
    private readonly long firstFrame = player.Frames;
    private readonly Dice dice = new(player.Options.Seed * 31 + (int)tool.mode * 7 + tool.ToolId);

    /// <summary>How wide the brush was seen to paint, in screen pixels up and down.</summary>
    private float? trail;

    private int trailLooks;

    /// <summary>The tip and the pointer over the last frames.</summary>
    private readonly Queue<(Vector2 Tip, Vector2 Pointer)> felt = [];

    /// <summary>The lids' pictures as last seen, and the frame since which they have shown so.</summary>
    private string? lids;
    private long lidsSince;

    /// <summary>Screen pixels a second at which the tip is carried.</summary>
    private float speed = CarryingSpeed;

    /// <summary>Called after each frame's movement.</summary>
    public Action? Watch { get; init; }

    /// <summary>The game's seconds since the hand took the tool.</summary>
    public float Seconds => (float)(Clock.Time - began);

    private int Frames => (int)(player.Frames - firstFrame);

    /// <summary>The part of the screen that no control covers.</summary>
    private static Area Free => new(ScreenSize * new Vector2(0.14f, 0.26f), ScreenSize * new Vector2(0.86f, 0.76f));

    /// <summary>Where the tool's point is drawn: its picture hangs from it.</summary>
    private Vector2 Tip => Player.PlaceOf(tool.ToolTrans, Player.CameraOf(tool.ToolTrans));

    /// <summary>Finishes the step of a tool that has its style, and takes a picture of it at work.</summary>
    public static Worked Play(Player player, ToolManager tool)
    {
        var came = WaitToCome(player, tool);

        // A person looks at the tool that has come before reaching for it, longer than the game holds it still.
        player.Wait(ReachingFor);
        var (pictureAt, pictured) = (Clock.Time + (tool is Correct ? 0.5 : 1.4), false);
        var hand = new ToolPlayer(player, tool)
        {
            Watch = () =>
            {
                if (!pictured && Clock.Time >= pictureAt)
                {
                    pictured = true;
                    player.Shot($"{tool.mode}{tool.ToolId}-at-work");
                }
            },
        };
        hand.WorkUntil(() => !Shows(tool));
        return new Worked(hand.Seconds, (float)(Clock.Time - came));
    }

    /// <summary>The seconds of work from when the hand took the tool, and those from when the tool came to rest, each until it went.</summary>
    public readonly record struct Worked(float Seconds, float SinceCame);

    /// <summary>
    /// Whether the tool's own pictures show, as they do while it is in use: not while it waits for a style, nor once its
    /// work is done. Its hint and the sparkles of its end are not the tool.
    /// </summary>
    public static bool Shows(ToolManager tool)
    {
        var aside = new[] { tool.Object.Find("Hint"), tool.Object.Find("Done") };
        return tool.Object.IsLive && tool.Object.AllBelow<SpriteRenderer>().Any(picture => picture.Object.IsLive && picture.Enabled && !aside.Any(part => part != null && picture.Object.IsWithin(part)));
    }

    /// <summary>Waits until the tool shows and has stopped sliding in.</summary>
    /// <returns>The game's time at which it came to rest.</returns>
    private static double WaitToCome(Player player, ToolManager tool)
    {
        var (place, since) = ((Vector2?)null, Clock.Time);
        player.WaitFor($"the {tool.mode} to come", () =>
        {
            var now = Shows(tool) ? Player.PlaceOf(tool.ToolTrans, Player.CameraOf(tool.ToolTrans)) : (Vector2?)null;
            if (now == null || place is not { } was || Vector2.Distance(was, now.Value) > 0.5f)
            {
                (place, since) = (now, Clock.Time);
                return false;
            }
            return Clock.Time - since >= AtRest;
        });
        return since;
    }

    /// <summary>Works until something has happened, and lets go.</summary>
    public void WorkUntil(Func<bool> isEnough)
    {
        using var moves = (tool switch { PaintingTool brush => Scribble(brush), Correct => SwipeRight(), _ => FollowMarkers() }).GetEnumerator();
        while (!isEnough() && moves.MoveNext())
        {
            Player.Expect(Frames < PatienceFrames, $"{tool.mode} {tool.ToolId} to be done within {Patience} s");
            Drag(moves.Current);
            Watch?.Invoke();
        }
        LetGo();
    }

    // Each gesture is an endless series of drags, one a frame, in screen pixels.

    /// <summary>
    /// Carries the tool to the nearest marker that the game shows, and works it there in a circle that widens over what the
    /// marker rings, and then comes back to the middle. A tool that has caught, and no longer follows the hand, or one with
    /// no marker in sight, is worked in small circles where it is.
    /// </summary>
    private IEnumerable<Vector2> FollowMarkers()
    {
        var circling = 0f;
        while (true)
        {
            var marker = HasCaught() ? null : Markers().Cast<Vector2?>().MinBy(place => Vector2.Distance(place!.Value, Tip));
            if (marker is { } target && Vector2.Distance(target, Tip) > 3 * Near + circling)
            {
                circling = 0;
                yield return TowardsOnScreen(target);
                continue;
            }

            // Round and round, so that the pointer comes back to where it went round, the circle growing until it takes in the ring.
            var grown = marker == null ? SmallCircle : circling >= MarkerReach * ScreenSize.X ? 0 : circling + WideningSpeed * HeadlessHost.FrameTime;
            var turn = Frames * HeadlessHost.FrameTime * CirclingSpeed;
            var (sin, cos) = MathF.SinCos(turn);
            var (nextSin, nextCos) = MathF.SinCos(turn + CirclingSpeed * HeadlessHost.FrameTime);
            yield return grown == 0 ? Vector2.Zero : new Vector2(nextCos, nextSin) * grown - new Vector2(cos, sin) * circling;
            circling = grown;
        }
    }

    /// <summary>Whether the tip has stayed put for a while though the hand moved: the tool has caught on what it works.</summary>
    private bool HasCaught()
    {
        var (tip, pointer) = (Tip, player.Pointer);
        var caught = felt.Count == FeltFrames && Vector2.Distance(felt.Peek().Tip, tip) < 2 && felt.Zip(felt.Skip(1)).Sum(pair => Vector2.Distance(pair.First.Pointer, pair.Second.Pointer)) > 2 * Near;
        felt.Enqueue((tip, pointer));
        if (felt.Count > FeltFrames)
        {
            felt.Dequeue();
        }
        return caught;
    }

    /// <summary>The screen places of the markers in sight.</summary>
    private static IEnumerable<Vector2> Markers() =>
        Scenes.All<VirtualBox>().Select(marker => Player.PlaceOf(marker.Object, Player.CameraOf(marker.Object))).Where(place => new Area(Vector2.Zero, ScreenSize).Contains(place));

    private static IEnumerable<Vector2> SwipeRight()
    {
        while (true)
        {
            yield return Vector2.UnitX * SmallCircle * CirclingSpeed * HeadlessHost.FrameTime;
        }
    }

    /// <summary>Zigzags over the painted part, and then goes over the patches beside the paint that still look as they did; again and again.</summary>
    private IEnumerable<Vector2> Scribble(PaintingTool brush)
    {
        var (before, razor) = (LookBetweenBlinks(), HoldsRazor(brush));

        // Once the razor is in hand, the foam is what has to go: the part is gone over afresh.
        bool RazorCame()
        {
            if (razor || !HoldsRazor(brush))
            {
                return false;
            }
            (before, razor) = (LookBetweenBlinks(), true);
            return true;
        }

        // Where the paint was seen to take: a part may be mostly bare, as a liner's is, and later passes keep to the paint.
        Area? takes = null;
        for (var pass = 0; ; pass++)
        {
            var (corners, strokeBegan) = (new List<Vector2>(), (ScreenLook?)null);
            var (paintShowed, bareStrokes) = (false, 0);
            var area = takes is { } seen ? Within(PartOnScreen(brush), seen) : PartOnScreen(brush);
            speed = Math.Clamp(area.Size.X * StrokesASecond, CarefulStroke * ScreenSize.X, SweepingStroke * ScreenSize.X);
            var startOver = false;
            foreach (var corner in Zigzag(area, pass))
            {
                foreach (var move in Reach(corner))
                {
                    yield return move;
                    startOver |= RazorCame();
                }
                if (startOver)
                {
                    break;
                }
                corners.Add(corner);
                var looking = pass == 0 || (trail == null && trailLooks < MostTrailLooks);
                if (!looking)
                {
                    continue;
                }

                // A stroke is told from the screen as it was when the stroke began: the eyes and earlier strokes change it too.
                var now = LookBetweenBlinks();
                if (strokeBegan is { } began && corners.Count >= 2)
                {
                    if (trail == null && trailLooks < MostTrailLooks)
                    {
                        trail = TrailAlong(corners[^2], corners[^1], area, began, now);
                        trailLooks++;
                    }

                    // Strokes that leave nothing after ones that left paint have gone past where the paint takes.
                    if (LeftPaint(corners[^2], corners[^1], began, now))
                    {
                        (paintShowed, bareStrokes) = (true, 0);
                    }
                    else if (paintShowed && ++bareStrokes == BarePast)
                    {
                        break;
                    }
                }
                strokeBegan = now;
            }
            if (startOver)
            {
                continue;
            }
            var (left, painted) = Unpainted(PartOnScreen(brush), before);
            takes = painted?.Grown(Patch);

            // The middle of the brush's trail takes the patches near the one it is carried to, and the hand hops briskly between gaps.
            var brushed = Math.Clamp(trail / 2 ?? 0, 1.5f * Patch, 3 * Patch);
            speed = SweepingStroke * ScreenSize.X;
            while (left.Count > 0)
            {
                var nearest = left.MinBy(patch => Vector2.Distance(patch, Tip));
                foreach (var move in Reach(nearest, brushed))
                {
                    yield return move;
                    left.RemoveAll(patch => Vector2.Distance(patch, Tip) < brushed);
                }
                left.Remove(nearest);
                if (RazorCame())
                {
                    break;
                }
            }
        }
    }

    private static bool HoldsRazor(PaintingTool brush) => brush is Beard beard && beard.Stage2Tool.IsLive;

    /// <summary>The part as far as the screen shows it.</summary>
    private static Area PartOnScreen(PaintingTool brush)
    {
        var (part, camera) = (brush.Book.Need<SpriteRenderer>().Bounds, Player.CameraOf(brush.Book));
        var (corner, opposite) = (camera.ToScreen(part.Min), camera.ToScreen(part.Max));
        return new Area(Vector2.Max(Vector2.Min(corner, opposite), Vector2.Zero), Vector2.Min(Vector2.Max(corner, opposite), ScreenSize));
    }

    /// <summary>
    /// Lines across the part, from the top or the bottom, each a little off where a ruler would put it. They lie some two
    /// thirds of a trail apart once a stroke has shown how wide the brush paints, and never closer than a tenth of the part.
    /// </summary>
    private IEnumerable<Vector2> Zigzag(Area part, int pass)
    {
        float Spacing() => Math.Clamp(trail is { } wide ? wide * dice.Between(0.55f, 0.85f) : part.Size.Y / 10, part.Size.Y / 10, part.Size.Y / 4);
        var inner = part.Grown(-MathF.Min(Spacing() / 2, part.Size.Y / 4));
        var (fromTop, isLeft) = (pass % 2 == 0, dice.Next(0, 2) == 0);
        for (var along = MathF.Min(dice.Between(0, Spacing() / 2), inner.Size.Y / 2); along <= inner.Size.Y; along += Spacing())
        {
            isLeft = !isLeft;
            var x = isLeft ? inner.Min.X + dice.Between(0, Spacing() / 2) : inner.Max.X - dice.Between(0, Spacing() / 2);
            yield return new Vector2(x, fromTop ? inner.Max.Y - along : inner.Min.Y + along);
        }
    }

    /// <summary>The part of an area that lies within another; the other if they do not meet.</summary>
    private static Area Within(Area area, Area other) =>
        area.Overlaps(other) ? new Area(Vector2.Max(area.Min, other.Min), Vector2.Min(area.Max, other.Max)) : other;

    /// <summary>Whether a stroke's line shows paint at more than one point.</summary>
    private static bool LeftPaint(Vector2 from, Vector2 to, ScreenLook before, ScreenLook now) =>
        Enumerable.Range(1, TrailSamples).Count(sample => now.Difference(before, Vector2.Lerp(from, to, sample / (TrailSamples + 1f))) > Faint) >= 2;

    /// <summary>How wide, up and down, the paint runs along a stroke where it shows; none if it shows too little to tell.</summary>
    private float? TrailAlong(Vector2 from, Vector2 to, Area part, ScreenLook before, ScreenLook now)
    {
        float Reach(Vector2 point, float direction)
        {
            var reach = 0f;
            while (reach < ScreenSize.Y / 4 && now.Difference(before, point + new Vector2(0, direction * (reach + TrailStep))) > Faint)
            {
                reach += TrailStep;
            }
            return reach;
        }
        var widths = Enumerable.Range(1, TrailSamples)
            .Select(sample => Vector2.Lerp(from, to, sample / (TrailSamples + 1f)))
            .Where(point => now.Difference(before, point) > Faint)

            // The tool in hand lies on one side of its stroke.
            .Select(point => 2 * MathF.Min(Reach(point, 1), Reach(point, -1)) + TrailStep)

            // A change across much of the part is the part's own, not a stroke's.
            .Where(wide => wide < part.Size.Y / 2)
            .Order()
            .ToList();
        return widths.Count >= 2 && widths[widths.Count / 2] >= Patch ? widths[widths.Count / 2] : null;
    }

    /// <summary>The middles of the patches that look as before though paint has come round them, and where the paint shows.</summary>
    private (List<Vector2> Left, Area? Painted) Unpainted(Area part, ScreenLook before)
    {
        var now = LookBetweenBlinks();
        var (columns, rows) = ((int)MathF.Ceiling(part.Size.X / Patch), (int)MathF.Ceiling(part.Size.Y / Patch));
        Vector2 Middle(int column, int row) => part.Min + new Vector2(column + 0.5f, row + 0.5f) * Patch;
        var changed = new bool[columns, rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                changed[column, row] = now.Difference(before, Middle(column, row)) > Unchanged;
            }
        }
        bool Painted(int column, int row) => column >= 0 && row >= 0 && column < columns && row < rows && changed[column, row];

        // A gap has paint on two opposite sides; the rim around the paint has it on one.
        bool BetweenPaint(int column, int row) => Opposites.Any(way => Painted(column + way.X, row + way.Y) && Painted(column - way.X, row - way.Y));
        var (left, painted) = (new List<Vector2>(), (Area?)null);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var middle = Middle(column, row);
                if (changed[column, row])
                {
                    painted = painted is { } seen ? new Area(Vector2.Min(seen.Min, middle), Vector2.Max(seen.Max, middle)) : new Area(middle, middle);
                }
                else if (BetweenPaint(column, row))
                {
                    left.Add(middle);
                }
            }
        }
        return (left, painted);
    }

    // A blink would pass for paint on the lids. It is over within a fifth of a second, and the lids rest for seconds between.
    private ScreenLook LookBetweenBlinks()
    {
        player.WaitFor("a blink to end", () => WatchLids() >= LidsAtRest);
        return player.Look();
    }

    /// <returns>The frames for which the lids have shown the same pictures.</returns>
    private long WatchLids()
    {
        var shown = string.Concat(Scenes.All<EyeBase>().Select(eye => $"{eye.go_keepOpen.IsLive}{eye.go_halfOpen.IsLive}{eye.go_closeEyes.IsLive}"));
        if (shown != lids)
        {
            (lids, lidsSince) = (shown, player.Frames);
        }
        return player.Frames - lidsSince;
    }

    /// <summary>Carries the tip to a screen point; the edge of the screen can keep it from ever arriving.</summary>
    private IEnumerable<Vector2> Reach(Vector2 point, float near = 3 * Near)
    {
        var givingUp = Frames + FramesToReach;
        do
        {
            yield return TowardsOnScreen(point);
        }
        while (Vector2.Distance(Tip, point) > near && Frames < givingUp);
    }

    // The tool answers a physics step late, so asking for the whole distance would overshoot.
    private Vector2 TowardsOnScreen(Vector2 point) => Vector2.Zero.Towards((point - Tip) * 0.45f, speed * HeadlessHost.FrameTime);

    private void Drag(Vector2 by)
    {
        if (!player.IsPressing || !Free.Contains(player.Pointer + by))
        {
            TakeHold();
        }
        player.Nudge(player.Pointer + by);
        WatchLids();
    }

    private void TakeHold()
    {
        LetGo();
        var roomy = Free.Grown(-ScreenSize.X / 6);
        player.MoveTo(Vector2.Clamp(Tip, roomy.Min, roomy.Max), 2 * Player.HandSpeed);
        player.Press();
    }

    private void LetGo()
    {
        if (player.IsPressing)
        {
            player.Release();
        }
    }
}
