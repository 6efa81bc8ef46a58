namespace Glimora.Game;

// In an occasion run, each style that the player picks is judged against the occasion.
public abstract partial class LevelController
{
    protected const int ScoreStep = 3;

    /// <summary>This level starts an occasion run.</summary>
    public bool isAmbience;

    /// <summary>An occasion run is under way.</summary>
    public bool isAmbiencing;
    public List<AmbienceClass> ambienceList = [];
    public Ambience ambience;

    /// <summary>Each region starts full and loses for an unsuitable pick.</summary>
    public List<BlockScore> scores = [];

    /// <summary>Each region starts short and gains for a suitable pick.</summary>
    public List<BlockScore> BScores = [];

    /// <summary>The last pick suits the occasion.</summary>
    public bool isSelectTrue;

    /// <summary>The region of the last pick.</summary>
    public ScoreBlock blockB;

    private bool pickIsUnscored;

    public void RecordPick(ScoreBlock block, bool suits) => (blockB, isSelectTrue, pickIsUnscored) = (block, suits, true);

    /// <summary>Scores the last pick, once.</summary>
    public void UpdateSBScore()
    {
        if (isAmbiencing && pickIsUnscored)
        {
            pickIsUnscored = false;
            UpdateBScore(isSelectTrue ? ScoreStep : 0, blockB);
            UpdateScore(isSelectTrue ? 0 : -ScoreStep, blockB);
        }
    }

    public void UpdateBScore(int num, ScoreBlock block) => BScores.FindAll(region => region.scoreBlock == block).ForEach(region => region.Add(num));

    public void UpdateScore(int num, ScoreBlock block)
    {
        foreach (var region in scores.Where(region => region.scoreBlock == block))
        {
            region.Add(num);
            region.isAmbience = true;
            Preferences.SetInt(Key(region, "IsAmbience"), 1);
        }
    }

    public int GetTotalScore() => scores.Sum(region => region.score);

    public int GetBScore(ScoreBlock block) => BScores.Find(region => region.scoreBlock == block)?.score ?? 0;

    /// <summary>Each item that suits the occasion and is not worn costs points.</summary>
    public void CountDressUpScored()
    {
        var missed = dressUpInfos.Count(item => item.ambience == ambience && !item.isDress);
        UpdateScore(-ScoreStep * missed, ScoreBlock.dress);
    }

    protected string Key(BlockScore region, string what) => $"{faceType}{region.scoreBlock}{what}";
}
