/*
 * Iterators that change a button, a counter or a bar and yield a wait between changes, so nothing
 * happens until something steps them.
 */
using System.Globalization;

namespace Glimora.Game;

/// <summary>The timed parts that the result screens of both scenes share.</summary>
public static class ResultRoutines
{
    private const float HoldBackSeconds = 2;
    private const int LikesPerStep = 331;
    private const int EnoughLikes = 81_249;
    private const float ProgressPerSecond = 0.05f;

    public static IEnumerator<Wait> HoldBack(SceneObject button)
    {
        button.Hide();
        yield return Wait.Seconds(HoldBackSeconds);
        button.Show();
    }

    public static IEnumerator<Wait> CountLikes(Text counter)
    {
        // The bound lets the count pass EnoughLikes once: 245 steps give 81,095, still short, and
        // the 246th and last shows 81,426.
        for (var likes = LikesPerStep; likes < EnoughLikes + LikesPerStep; likes += LikesPerStep)
        {
            counter.Value = likes.ToString("N0", CultureInfo.InvariantCulture);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Moves the bar of the face's run of levels on by the level just played.</summary>
    public static IEnumerator<Wait> FillProgress(LevelInfoUI run, Image bar, Text percentage, bool advances = true)
    {
        // At least 1, so an empty run does not divide by zero.
        var count = (float)Math.Max(run.LevelCount, 1);
        var share = (run._level - 1) / count;
        // Level 3 of 5 moves the bar from 40% to 60%; without advancing it is drawn once at 40%.
        var target = advances ? run._level / count : share;
        while (true)
        {
            bar.Fill = share;
            percentage.Value = $"{(int)(share * 100)}%";
            if (share >= target)
            {
                yield break;
            }
            yield return Wait.PhysicsStep;
            share = MathF.Min(target, share + Clock.FrameTime * ProgressPerSecond);
        }
    }
}
