namespace Glimora.Playtest;

/// <summary>Works a tool as a player does. It looks at the tool and the face, and acts only through the pointer.</summary>
public sealed class ToolPlayer(Player player, ToolManager tool)
{
    private const float Patience = 40;

    // Screen pixels a second.
    private const float CarryingSpeed = 700;
    private const float FidgetingSpeed = 300;

    /// <summary>Screen pixels within which the tip has arrived.</summary>
    private const float Near = 8;

    private readonly double began = Clock.Time;

    /// <summary>Called after each frame's movement.</summary>
    public Action? Watch { get; init; }

    public float Seconds => (float)(Clock.Time - began);

    private static Camera View => GameManager.instance._camera;

    /// <summary>The part of the screen that no control covers.</summary>
    private static Area Free => new(ScreenSize * new Vector2(0.14f, 0.26f), ScreenSize * new Vector2(0.86f, 0.76f));

    private Vector2 Tip => View.ToScreen(tool.ToolTrans.Position);

    /// <summary>Finishes the step of a tool that has its style, and takes a picture of it at work.</summary>
    /// <returns>The seconds of work.</returns>
    public static float Play(Player player, ToolManager tool)
    {
        player.WaitFor($"{tool.mode} to be ready", () => tool.TakesInput);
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
        hand.WorkUntil(() => tool.IsFinished);
        return hand.Seconds;
    }

    /// <summary>Works until something has happened, and lets go.</summary>
    public void WorkUntil(Func<bool> isEnough)
    {
        using var moves = (tool switch { PaintingTool brush => Scribble(brush), Correct => SwipeRight(), _ => FollowAim() }).GetEnumerator();
        while (!isEnough() && moves.MoveNext())
        {
            Player.Expect(Seconds < Patience, $"{tool.mode} {tool.ToolId} to be done within {Patience} s");
            Drag(moves.Current);
            Watch?.Invoke();
        }
        LetGo();
    }

    // Each gesture is an endless series of drags, one a frame, in screen pixels.

    private IEnumerable<Vector2> FollowAim()
    {
        while (true)
        {
            var (sin, cos) = MathF.SinCos(Seconds * 9);
            yield return tool.Aim is { } aim ? Towards(aim) : new Vector2(cos, sin) * FidgetingSpeed * HeadlessHost.FrameTime;
        }
    }

    private static IEnumerable<Vector2> SwipeRight()
    {
        while (true)
        {
            yield return Vector2.UnitX * FidgetingSpeed * HeadlessHost.FrameTime;
        }
    }

    private IEnumerable<Vector2> Scribble(PaintingTool brush)
    {
        foreach (var corner in Strokes(brush))
        {
            // The edge of the screen can keep the tip from ever arriving.
            var givingUp = Seconds + 2;
            do
            {
                yield return Towards(corner);
            }
            while (Vector2.Distance(Tip, View.ToScreen(corner)) > 3 * Near && Seconds < givingUp);
        }
    }

    /// <summary>Zigzags down the painted part, again and again; make-up is then finished where some is seen to be missing.</summary>
    private static IEnumerable<Vector2> Strokes(PaintingTool brush)
    {
        var part = brush.Book.Need<SpriteRenderer>().Bounds;
        for (var pass = 0; ; pass++)
        {
            var spacing = part.Height * brush.modelPattern.Height / brush.main_tex.Height * 0.6f;
            var inner = part.Grown(-MathF.Min(spacing / 2, part.Height / 4));
            var isLeft = pass % 2 == 0;
            for (var y = inner.Max.Y; y >= inner.Min.Y; y -= spacing)
            {
                isLeft = !isLeft;
                yield return new Vector2(isLeft ? inner.Min.X : inner.Max.X, y);
            }
            while (brush is FacialMask && brush.Aim is { } missed)
            {
                yield return missed;
            }
        }
    }

    // The tool answers a physics step late, so asking for the whole distance would overshoot.
    private Vector2 Towards(Vector2 place) => Vector2.Zero.Towards((View.ToScreen(place) - Tip) * 0.45f, CarryingSpeed * HeadlessHost.FrameTime);

    private void Drag(Vector2 by)
    {
        if (!player.IsPressing || !Free.Contains(player.Pointer + by))
        {
            TakeHold();
        }
        player.Nudge(player.Pointer + by);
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
