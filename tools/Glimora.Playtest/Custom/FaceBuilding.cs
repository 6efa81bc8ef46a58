namespace Glimora.Playtest;

/// <summary>What a player does in the face builder.</summary>
public static class FaceBuilding
{
    /// <summary>The first level whose start screen offers the builder.</summary>
    public const int UnlockLevel = 16;

    private static CustomUI Builder => UIManager.instance.customUI;

    public static void OpenBuilder(this Player player)
    {
        player.See<StartUI>();
        player.Wait(0.6f);
        player.Tap(UIManager.instance.startUI.customObj);
        player.See<CustomUI>();
        player.Wait(1);
    }

    /// <param name="variants">One for each tab, from 1.</param>
    public static void ChooseVariants(this Player player, params int[] variants)
    {
        foreach (var (stage, variant) in variants.Index())
        {
            player.Tap(Builder.BtnObj[stage]);
            player.ChooseVariant(variant);
        }
    }

    public static void ChooseVariant(this Player player, int variant)
    {
        player.Wait(0.4f);
        var item = Builder.customItems[variant - 1];
        player.Tap(item.Object);
        Player.Expect(Builder.customItems.FindAll(shown => shown.ClickObj.IsLive) is [var marked] && marked == item, $"variant {variant} to be marked as chosen");
    }

    /// <summary>From the builder or the end panel to the first step.</summary>
    public static void StartCustomMakeover(this Player player)
    {
        if (Builder.Object.IsLive)
        {
            player.Tap(Builder.NextBtn);
        }
        player.Wait(1);
        player.Shot("ready");
        player.Tap("Ready/Panel/Start");
        player.See<GameUI>();
    }
}
