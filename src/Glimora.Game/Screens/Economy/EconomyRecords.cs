/*
 * Plain economy numbers, two NumberInfo and five UpgradeInfo grouped in one record; the groups are
 * created with it, and their floats stay zero until something fills them.
 */
namespace Glimora.Game;

public sealed class NumberInfo
{
    public float Default;
    public float level;
    public float number;
    public float limit;
}

public sealed class UpgradeInfo
{
    public float bottom;
    public float Power;
    public float Coefficient;
}

public sealed class GameNumberInfo
{
    public NumberInfo offlineReward = new();
    public NumberInfo intervalTime = new();
    public UpgradeInfo ShopExp = new();
    public UpgradeInfo valueNeedCoin = new();
    public UpgradeInfo intervalNeedCoin = new();
    public UpgradeInfo offlineNeedCoin = new();
    public UpgradeInfo singleGameTimeNeedCoin = new();
}
