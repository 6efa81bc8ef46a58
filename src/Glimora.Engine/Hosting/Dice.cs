namespace Glimora.Engine;

/// <summary>Random numbers from the host's seed.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Next(int least, int limit) => random.Next(least, limit);

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
