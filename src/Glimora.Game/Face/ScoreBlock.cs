namespace Glimora.Game;

/// <summary>A scored region of the face. The names are part of preference keys.</summary>
public enum ScoreBlock
{
    face,
    Mouth,
    eyebrow,
    Eye,
    dress,
}

public sealed class BlockScore
{
    /// <summary>The region has been scored in an occasion run.</summary>
    public bool isAmbience;
    public ScoreBlock scoreBlock;
    public int score;

    public void Add(int points) => score = Math.Max(score + points, 0);
}
