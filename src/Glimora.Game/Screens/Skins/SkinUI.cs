/*
 * Builds its rows once, when it is created; after that the buttons keep themselves up to date
 * through SkinItem.OnClickToUse.
 */
namespace Glimora.Game;

/// <summary>The skin screen: a row for each tool.</summary>
public sealed class SkinUI : Component, IHasTextKeys
{
    private static readonly Vector2 RowSize = new(850, 500);

    public Button backBut = null!;
    public Layout gridLayoutGroup = null!;
    public Template rowTemplate = null!;

    private CosmeticAppearance ca = null!;

    /// <summary>
    /// Loads the catalogue itself, because ca stays unset until OnCreated has run.
    /// </summary>
    public IEnumerable<string> TextKeys => CosmeticAppearance.Load().skinDatas.Select(data => data.title);

    public void SetLayout()
    {
        foreach (var data in ca.skinDatas)
        {
            var row = rowTemplate.Create<SkinItem>(gridLayoutGroup.Object);
            row.Object.NeedBox().Size = RowSize;
            row.OnInit(data);
        }
    }

    public void OnClickBack()
    {
        Object.Hide();
        // Coins may have been spent on skins here, so the store, the upgrade mark and the red dot
        // are brought up to date on leaving.
        UIManager.instance.storeUI.UpdateStore(null);
        GameManager.instance.storeFront.JudgUnclockCoin();
        RedTips.OnShowRed?.Invoke(false);
    }

    protected override void OnCreated()
    {
        backBut.OnClick.Add(OnClickBack);
        ca = CosmeticAppearance.Load();
        SetLayout();
    }
}
