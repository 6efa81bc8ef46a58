namespace Glimora.Game;

/// <summary>The catalogue of tool skins.</summary>
public sealed class CosmeticAppearance : DataAsset
{
    private const int UsualPrice = 100;

    public List<SkinData> skinDatas = [];

    public static CosmeticAppearance Load() => Assets.Data<CosmeticAppearance>("CosmeticAppearance")!;

    public SkinData? GetSkinData(ToolMode mode) => skinDatas.Find(data => data.toolMode == mode);

    /// <summary>The skin's sprites, one for each renderer of the tool.</summary>
    public Sprite[]? GetSprite(ToolMode mode, string id)
    {
        var skin = skinDatas.Where(data => data.toolMode == mode).SelectMany(data => data.info).FirstOrDefault(skin => skin.id == id);
        return skin == null ? null : skin.split is { Length: > 0 } ? skin.split : [skin.img];
    }

    /// <summary>Names every skin by its place, and gives a price to those that have none, except each tool's first.</summary>
    public void ResetDefault()
    {
        foreach (var (index, skin) in skinDatas.SelectMany(data => data.info.Index()))
        {
            skin.id = $"{skin.unlock}_{index}";
            if (index > 0 && skin.number == 0)
            {
                (skin.unlock, skin.number) = (UnlockType.Money, UsualPrice);
            }
        }
    }
}
