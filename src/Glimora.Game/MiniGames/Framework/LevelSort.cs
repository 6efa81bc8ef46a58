/*
 * Keeps group ids in a list whose positions are the order, and finds an id's neighbours by
 * position. An id listed twice counts at its first place.
 */
namespace Glimora.Game;

/// <summary>The order in which the groups of mini-games are offered.</summary>
public sealed class LevelSort : DataAsset
{
    public List<string> sort = [];

    public string this[int index]
    {
        get => sort[index];
        set => sort[index] = value;
    }

    public int GetIndex(string levelName) => sort.IndexOf(levelName);

    public string GetPrev(string curLevelName) => Neighbour(curLevelName, -1);

    public string GetNext(string curLevelName) => Neighbour(curLevelName, 1);

    private string Neighbour(string levelName, int step)
    {
        var index = GetIndex(levelName);
        if (index < 0)
        {
            // Without this stop, GetNext of an unknown id would give -1 + 1 = 0, the first group.
            throw new ArgumentException("错误的关卡名字 : " + levelName);
        }
        // The ends do not wrap: the last id is its own next, and the first its own previous.
        return sort[Math.Clamp(index + step, 0, sort.Count - 1)];
    }
}
