namespace Glimora.Game;

/// <summary>A mini-game of several levels that keeps its own level number. It sits beside the <see cref="SpecialLevelBase"/>.</summary>
public abstract class LevelSeries : Component
{
    /// <summary>The id of the level being played, from 1.</summary>
    public int LevelNumber { get; private set; }

    public abstract int LevelCount { get; }

    /// <summary>The preference that keeps the number, which a save may be given to begin at another level.</summary>
    public abstract string LevelKey { get; }

    /// <summary>Reports the win. The number moves on only when the player leaves the result screen.</summary>
    public void NextLevel()
    {
        Object.Need<SpecialLevelBase>().AddAction(LevelCallBack);
        SpecialLevelManager.ReportWin();
    }

    public void LevelCallBack()
    {
        LevelNumber = LevelNumber >= LevelCount ? 1 : LevelNumber + 1;
        Preferences.SetInt(LevelKey, LevelNumber);
    }

    /// <summary>Switches on the holder of the stored number, and the others off.</summary>
    protected T? OpenStoredLevel<T>(List<T> holders, Func<T, int> idOf) where T : Component
    {
        LevelNumber = Preferences.GetInt(LevelKey, 1);

        // A number that no holder has would leave the board empty for good.
        if (LevelNumber < 1 || LevelNumber > holders.Count)
        {
            LevelNumber = 1;
            Preferences.SetInt(LevelKey, LevelNumber);
        }
        foreach (var holder in holders)
        {
            holder.Object.Active = idOf(holder) == LevelNumber;
        }
        return holders.Find(holder => holder.Object.Active);
    }
}
