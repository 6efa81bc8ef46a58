/*
 * Looks through the whole catalogue for a skin on offer each time it is enabled or OnShowRed is
 * raised, so code that changes coins or ownership has to raise it to refresh a visible dot.
 */
namespace Glimora.Game;

/// <summary>The dot that says a skin can be afforded.</summary>
public sealed class RedTips : Component
{
    public static Action<bool>? OnShowRed;

    public SceneObject _red = null!;
    public CosmeticAppearance cosmetic = null!;

    /// <param name="show">Not used: the balance decides.</param>
    public void ShowRed(bool show) => _red.Active = cosmetic.skinDatas.Exists(data => data.info.Exists(skin => IsOnOffer(data.toolMode, skin)));

    protected override void OnCreated() => OnShowRed = ShowRed;

    protected override void OnEnabled() => ShowRed(false);

    protected override void OnDestroyed() => OnShowRed -= ShowRed;

    /// <summary>
    /// A price equal to the balance counts as affordable, and skins unlocked by video do not.
    /// </summary>
    private static bool IsOnOffer(ToolMode mode, ToolsInfo skin) =>
        skin.unlock == UnlockType.Money && skin.number <= GameData.CoinFloat && !OwnedSkins.IsUnlocked(mode, skin.id);
}
