/*
 * Fills the store with one card per section and keeps the balance texts current. InitDressUp
 * creates the cards and UpdateStore later refreshes them in place, matching by StoreId, so
 * InitDressUp has to run first. Both redraw the balance before they look at the list, so a null
 * list still updates the coins.
 */
namespace Glimora.Game;

/// <summary>The store screen: one card for each section of the salon front.</summary>
public sealed class StoreUI : Component
{
    public Template cardTemplate = null!;
    public SceneObject parent = null!;
    public List<StoreItem> stores = [];

    /// <summary>The balance in the top bar and on the skin screen.</summary>
    public Text txt_Coin = null!;
    public Text txt_SCoin = null!;

    public void InitDressUp(List<Section>? sections)
    {
        ShowBalance();
        if (sections == null)
        {
            return;
        }
        stores = [];
        foreach (var section in sections)
        {
            var card = cardTemplate.Create<StoreItem>(parent);
            card.StoreId = section.id;
            card.Init(section);
            stores.Add(card);
        }
    }

    public void UpdateStore(List<Section>? sections)
    {
        ShowBalance();
        foreach (var section in sections ?? [])
        {
            // A section without a card is skipped, since Find then gives null.
            stores.Find(card => card.StoreId == section.id)?.Init(section);
        }
    }

    public void ClickNext()
    {
        GameManager.instance.currentLevel.NextFaceClick();
        Object.Hide();
    }

    /// <summary>
    /// The cast drops the fraction: 12.9 shows as 12.
    /// </summary>
    private void ShowBalance() => txt_Coin.Value = txt_SCoin.Value = $"{(long)GameData.CoinFloat}";
}
