/*
 * Picks one weighted act after another until the game's own clock has run for the given time.
 * After each act it checks that the balance is not negative, and starts the game again if it has
 * quit or, now and then, by chance. Choices come from the dice handed in, so the order and number
 * of its rolls decide the whole run.
 */
namespace Glimora.Playtest;

/// <summary>Presses, drags, types and restarts at random.</summary>
public sealed class Monkey(Player player, Dice dice)
{
    private static readonly string[] Words = ["lovely", " ", "<b>x</b><size=999>", "你好", "안녕", "'; --", "😀", "../..", "%s{0}"];

    /// <summary>
    /// The weights add up to 90, so a tap on a control comes about one time in three and a look
    /// away about one in 90. Changing a weight changes what a given seed plays.
    /// </summary>
    private (int Weight, Action Act)[] Whims =>
    [
        (30, TapAControl),
        (5, TapControlsInAHurry),
        (10, () => player.Tap(Anywhere())),
        (12, Scribble),
        (14, WorkForAWhile),
        (4, () => player.TurnWheel(dice.Next(-6, 7))),
        (4, Type),
        (8, () => player.Wait(dice.Between(0, 2))),
        (2, () => player.Host.Step(World.Current, dice.Between(0.1f, 3))),
        (1, LookAway),
    ];

    public int Restarts { get; private set; }

    /// <summary>The controls that a press could reach now.</summary>
    public static List<SceneObject> Controls() => [.. Scenes.All<Control>().Select(control => control.Object).Where(Player.CanPress)];

    public void PlayFor(TimeSpan time)
    {
        // Each act is in the bag as often as its weight says, so an even pick from the bag is a
        // weighted one.
        var bag = Whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight)).ToList();
        for (var end = player.Host.Now + time; player.Host.Now < end;)
        {
            dice.Pick(bag)();
            Player.Expect(!Displayed.ShowsADebt(), "the balance never to be negative");
            // The chance is about one in 150 after each act; a game that has quit is started again
            // without a roll.
            if (player.Host.HasQuit || dice.Next(0, 150) == 0)
            {
                Restarts++;
                player.Start();
            }
        }
    }

    private Vector2 Anywhere() => new(dice.Between(0, ScreenSize.X), dice.Between(0, ScreenSize.Y));

    private void TapAControl()
    {
        // With no control in reach nothing is tapped, and the turn passes.
        if (Controls() is [_, ..] controls)
        {
            player.Tap(Player.PlaceOf(dice.Pick(controls)));
        }
    }

    private void TapControlsInAHurry()
    {
        TapAControl();
        // Taps the same place again without looking at what the first tap has put there.
        player.Tap(player.Pointer);
        TapAControl();
    }

    private void Scribble()
    {
        player.MoveTo(Anywhere(), 2 * Player.HandSpeed);
        player.Press();
        for (var strokes = dice.Next(1, 5); strokes > 0; strokes--)
        {
            player.MoveTo(Anywhere(), dice.Between(600, 3000));
        }
        player.Release();
    }

    // Chance alone would never get past a level's first step.
    private void WorkForAWhile()
    {
        if (MakeoverPlayer.ToolShown() is { } tool)
        {
            var until = player.Host.Now.AddSeconds(dice.Between(0.5f, 10));
            // Stops when the tool has gone or the time is up, so a step may well be left half
            // done.
            new ToolPlayer(player, tool).WorkUntil(() => !ToolPlayer.Shows(tool) || player.Host.Now > until);
        }
    }

    private void Type()
    {
        player.Type(dice.Pick(Words));
        player.PressKey(dice.Pick(Enum.GetValues<EditKey>()));
    }

    private void LookAway()
    {
        player.Host.HasFocus = false;
        player.Step();
        player.Wait(dice.Between(0, 2));
        // The focus has to come back before the next act, and each change gets a step of its own
        // so that the game runs with it.
        player.Host.HasFocus = true;
        player.Step();
    }
}
