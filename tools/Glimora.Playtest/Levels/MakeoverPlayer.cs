using System.Globalization;

namespace Glimora.Playtest;

/// <summary>Plays a makeover that has started, on any face: picks styles, works the tools, dresses up and waits for the result.</summary>
/// <param name="name">Starts the names of its pictures.</param>
public sealed class MakeoverPlayer(Player player, string name)
{
    private static UIManager Hub => UIManager.instance;

    /// <summary>Shifts which style of each set is picked.</summary>
    public int Taste { get; init; }

    /// <summary>The kinds of which to put on just the first item; without any, everything is tried on.</summary>
    public DressUpType[] Wears { get; init; } = [];

    /// <summary>Whether each step has to keep the <see cref="Pace"/>. A step that someone else began cannot.</summary>
    public bool KeepsPace { get; init; } = true;

    /// <summary>Seconds for which the picker's tiles and the face have to stay put on the screen.</summary>
    private const float PickerAtRest = 0.2f;

    /// <summary>Frames that a step or the dress-up may take at most, counted apart from the game's clock, which a video stops.</summary>
    private static readonly int MostFrames = (int)(90 / HeadlessHost.FrameTime);

    public void PlayToResult()
    {
        PlayToEnd();
        SeeResult();
    }

    /// <summary>Plays every step that is left, and the dress-up after the last, where the face's last level has one.</summary>
    public void PlayToEnd()
    {
        var last = player.Frames + MostFrames * (Scenes.All<ToolImageScript>().Count() * 2 + 2);
        while (true)
        {
            Player.Expect(player.Frames < last, $"the steps of {name} to come to an end");
            player.WaitFor("a tool, its styles or the end of the steps", () => ToolShown() != null || StylesShown() || StepsShownOver());
            if (Hub.dressUpUI.Object.IsLive)
            {
                DressUp();
                return;
            }
            if (StepsShownOver())
            {
                return;
            }
            PlayStep();
        }
    }

    /// <summary>The steps are over once the screen shows the dress-up or the result coming; the tools stay away from then on.</summary>
    private static bool StepsShownOver() => Hub.dressUpUI.Object.IsLive || Hub.VictoryEffect.IsLive || Hub.resultUI.IsLive;

    public void SeeResult()
    {
        player.WaitFor("the result", () => Hub.resultUI.IsLive);
        player.CloseInterstitial();
        player.WaitFor("the result's way on", () => Hub.ResultNextObj.IsLive);
        player.Wait(1);
        player.Shot($"{name}-result");
        FaceLook.ExpectCarriedOver(player, $"{LadderPlayer.LevelShown(player)}");
    }

    /// <summary>
    /// Plays the step whose tool comes next, and goes on: through the Next button where the screen shows it, or by
    /// itself, where the next tool, its styles or the end of the steps comes without it.
    /// </summary>
    public void PlayStep()
    {
        var tool = StartStep();
        var worked = ToolPlayer.Play(player, tool);
        if (KeepsPace)
        {
            Pace.Expect(Title(tool), tool, worked.SinceCame);
        }
        player.WaitFor($"a way on from the {tool.mode}", () => Hub.NextBtn.IsLive || ToolShown() is { } other && other != tool || StylesShown() || StepsShownOver());
        if (Hub.NextBtn.IsLive)
        {
            player.Wait(1);
            player.Shot($"{Title(tool)}-done");
            player.Tap(Hub.NextBtn);
        }
    }

    /// <summary>Waits for the next step's tool, and gives it a style if the picker offers styles for it first.</summary>
    public ToolManager StartStep()
    {
        player.WaitFor("a tool or its styles", () => ToolShown() != null || StylesShown());
        if (ToolShown() == null)
        {
            // The strip rings the step's tool, whose first side is the one that asks for a style.
            var mode = Scenes.All<ToolImageScript>().First(icon => icon.Ring.IsLive).mode;
            PickStyle($"{name}-{mode}0", Hub.gameUI.tattonFaceItems[(player.Options.Seed + Taste + (int)mode) % Hub.gameUI.tattonFaceItems.Count]);
        }
        player.WaitFor("the tool to come", () => ToolShown() != null);
        return ToolShown()!;
    }

    /// <summary>The tool that shows on the face, if one does: those of the steps done went as their work was done.</summary>
    public static ToolManager? ToolShown() =>
        Scenes.All<ToolManager>().FirstOrDefault(tool => tool.Object.Parent?.GetAbove<ToolManager>() == null && ToolPlayer.Shows(tool));

    /// <summary>Whether the style picker shows tiles that can be pressed.</summary>
    public static bool StylesShown() => Hub.gameUI.Object.IsLive && Hub.gameUI.tattonFaceItems.Exists(item => Player.CanPress(item.Object));

    public void PickStyle(string title, TattonFaceItem style)
    {
        // The tray slides in while the camera goes to the step's part of the face; a press before both have stopped is lost.
        var (was, since) = ("", Clock.Time);
        player.WaitFor("the style picker to come to rest", () =>
        {
            var now = StylesShown() ? string.Join(' ', Hub.gameUI.tattonFaceItems.Select(item => item.Object).Concat(Scenes.All<EyeBase>().Select(eye => eye.Object))
                .Select(part => Vector2.Round(Player.PlaceOf(part, Player.CameraOf(part))))) : "";
            if (now == "" || now != was)
            {
                (was, since) = (now, Clock.Time);
                return false;
            }
            return Clock.Time - since >= PickerAtRest;
        });
        player.Shot($"{title}-styles");
        Choose(style.Object, style.VideoImage.IsLive);
    }

    /// <summary>Tries on everything that the player can have, which leaves the last of each kind worn.</summary>
    private void DressUp()
    {
        var stage = player.See<DressUpUI>();
        for (var last = player.Frames + MostFrames; stage.Object.IsLive;)
        {
            Player.Expect(player.Frames < last, $"the dress-up of {name} to come to an end");
            player.Wait(1.2f);
            player.Shot($"{name}-dress{stage.StageId}");
            var wanted = Wears is [] ? stage.decorations : stage.decorations.DistinctBy(item => item.dressUpInfo.dressUpType).Where(item => Wears.Contains(item.dressUpInfo.dressUpType));
            foreach (var item in wanted.ToList().Where(item => !item.ClickObj.IsLive && CanAfford(item)))
            {
                Choose(item.Object, item.VideoImage.IsLive);
                player.WaitFor($"the {item.dressUpInfo.dressUpType} to be worn", () => item.ClickObj.IsLive);
                player.Wait(0.3f);
                player.Shot($"{name}-{item.dressUpInfo.dressUpType}");
            }
            player.Tap(stage.NextBtn.Object.IsLive ? stage.NextBtn.Object : stage.NextStateBtn.Object);
        }
    }

    /// <summary>An item without a price is free or paid for with a video; one with a price, with the coins that the screen shows.</summary>
    private bool CanAfford(Decoration item) =>
        !item.CoinImage.IsLive || long.Parse(item.CoinText.Value, CultureInfo.InvariantCulture) <= player.CoinsShown();

    private string Title(ToolManager tool) => $"{name}-{tool.mode}{tool.ToolId}";

    public void Choose(SceneObject tile, bool isVideo)
    {
        player.ScrollTo(tile);
        if (isVideo)
        {
            player.WatchVideo(tile);
        }
        else
        {
            player.Tap(tile);
        }
    }
}
