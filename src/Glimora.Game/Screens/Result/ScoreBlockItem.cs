namespace Glimora.Game;

/// <summary>The counter of one face region on an occasion's result.</summary>
public sealed class ScoreBlockItem : Component
{
    private const float PointsPerStep = 0.5f;

    public ScoreBlock scoreBlock;
    public Text textScore = null!;

    /// <param name="isAm">The region has been scored in this occasion run.</param>
    public void AddScore(int _targetScore, bool isAm)
    {
        textScore.Value = "0";
        if (isAm)
        {
            Run(IeAddScoreBlock(scoreBlock == ScoreBlock.dress ? _targetScore : LevelController.Current.GetBScore(scoreBlock)));
        }
    }

    private IEnumerator<Wait> IeAddScoreBlock(int _targetScore)
    {
        for (var counter = PointsPerStep; counter <= _targetScore; counter += PointsPerStep)
        {
            textScore.Value = $"{(int)counter}";
            yield return Wait.PhysicsStep;
        }
    }
}
