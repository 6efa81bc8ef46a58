using System.Globalization;

namespace Glimora.Playtest;

/// <summary>Plays a makeover that has started, on any face: picks styles, works the tools, dresses up and waits for the result.</summary>
/// <param name="name">Starts the names of its pictures.</param>
public sealed class MakeoverPlayer(Player player, string name)
{
    private static UIManager Hub => UIManager.instance;
    private static LevelController Level => LevelController.Current;

    /// <summary>Shifts which style of each set is picked.</summary>
    public int Taste { get; init; }

    /// <summary>The kinds of which to put on just the first item; without any, everything is tried on.</summary>
    public DressUpType[] Wears { get; init; } = [];

    /// <summary>Whether each step has to keep the <see cref="Pace"/>. A step that someone else began cannot.</summary>
    public bool KeepsPace { get; init; } = true;

    /// <summary>Frames that a step or the dress-up may take at most, counted apart from the game's clock, which a video stops.</summary>
    private static readonly int MostFrames = (int)(90 / HeadlessHost.FrameTime);

    public void PlayToResult()
    {
        PlayToEnd();
        SeeResult();
    }

    /// <summary>Plays every step that is left, and the dress-up after the last.</summary>
    public void PlayToEnd()
    {
        var last = player.Frames + MostFrames * (Level._toolInfo.tools.Count + 1);
        while (!Level.IsPastLastStep)
        {
            Player.Expect(player.Frames < last, $"the steps of {name} to come to an end");
            PlayStep();
        }
        if (Level.isFinally)
        {
            DressUp();
        }
    }

    public void SeeResult()
    {
        player.WaitFor("the result", () => Hub.resultUI.IsLive);
        player.CloseInterstitial();
        player.WaitFor("the result's way on", () => Hub.ResultNextObj.IsLive);
        player.Wait(1);
        player.Shot($"{name}-result");
        FaceLook.ExpectCarriedOver(player, $"{LadderPlayer.LevelShown(player)}");
    }

    /// <summary>Plays the current step, and goes on to the next.</summary>
    public void PlayStep()
    {
        var tool = StartStep();
        player.WaitFor($"the {tool.mode} to arrive", () => !tool.EnableMove);
        var arrival = Clock.Time;
        ToolPlayer.Play(player, tool);
        if (KeepsPace)
        {
            Pace.Expect(Title(tool), tool, (float)(Clock.Time - arrival));
        }
        player.WaitFor($"a way on from the {tool.mode}", () => Hub.NextBtn.IsLive || Level._ToolNum != tool.levelId);
        if (Level._ToolNum == tool.levelId)
        {
            player.Wait(1);
            player.Shot($"{Title(tool)}-done");
            player.Tap(Hub.NextBtn);
        }
    }

    /// <summary>Waits for the current step's tool, and gives it a style if it asks for one.</summary>
    public ToolManager StartStep()
    {
        var tool = Level._toolInfo.tools.First(step => step.Number == Level._ToolNum).Prefabs!.GetBelow<ToolManager>()!;
        player.WaitFor($"the {tool.mode} to come", () => tool.Object.IsLive);
        if (tool.ShowDressUpUI)
        {
            PickStyle(Title(tool), Hub.gameUI.tattonFaceItems[(player.Options.Seed + Taste + (int)tool.mode) % Hub.gameUI.tattonFaceItems.Count]);
        }
        return tool;
    }

    public void PickStyle(string title, TattonFaceItem style)
    {
        player.WaitFor("the style picker", () => Hub.gameUI.TakesPicks && Hub.gameUI.tattonFaceItems.Exists(item => Player.CanPress(item.Object)));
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
