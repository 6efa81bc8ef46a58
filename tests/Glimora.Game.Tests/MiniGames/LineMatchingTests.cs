/*
 * Plays the line matching game and compares the lines it keeps, in Game.pairs, with those drawn.
 * Draw takes lines as names joined by a hyphen and separated by spaces, and draws them by pointer;
 * some tests call AddAnswer and DeleteAnswer directly instead. A complete set is judged after a
 * delay, then either wins or is cleared, so tests wait before they look.
 */
namespace Glimora.Game.Tests;

public sealed class LineMatchingTests : GameTest
{
    private static LineMar Game => Scenes.Find<LineMar>()!;

    /// <summary>
    /// Direction matters as well as order: as the third line, Umbrella-Sun leaves FlipFlops-Sun in
    /// place, while Sun-Umbrella removes both earlier lines. A line that skips the middle column is
    /// not kept.
    /// </summary>
    [Theory]
    [InlineData("SunHat-FlipFlops", "")]
    [InlineData("SunHat-Sun Sun-FlipFlops", "SunHat-Sun Sun-FlipFlops")]
    [InlineData("SunHat-Sun FlipFlops-Sun Umbrella-Sun", "FlipFlops-Sun Umbrella-Sun")]
    [InlineData("SunHat-Sun Rain-SunHat", "Rain-SunHat")]
    [InlineData("SunHat-Sun Sun-FlipFlops Sun-Umbrella", "Sun-Umbrella")]
    public void TheMiddleColumnKeepsOneLineToEachSide(string drawn, string kept)
    {
        Player.ResumeMiniGame("LineMatch3");

        Draw(drawn);

        Assert.Equal(kept, string.Join(' ', Game.pairs.Select(line => $"{line.target1.Object.Name}-{line.target2.Object.Name}")));
        Assert.All(Game.Object.AllBelow<TargetBase>(), target => Assert.Equal(Game.JudgeHave(target), target.select.Object.Active));
    }

    [Fact]
    public void SlidingOntoATargetConnectsWithoutLifting()
    {
        Player.ResumeMiniGame("LineMatch1");

        Player.MoveTo(Player.PlaceOf(Target("Lipstick").Object));
        Player.Press();
        // The pointer is never released in this test, so the line has to be made by the movement
        // alone.
        Player.MoveTo(Player.PlaceOf(Target("Lips").Object));

        Assert.Single(Game.pairs);
        Assert.False(Game.use!.Object.Active);
    }

    /// <summary>
    /// A line may be drawn from either end. With Polish's pair removed, a line starting at Polish
    /// has no answer to contradict and passes, but Eye-Polish starts at Eye, whose partner is
    /// Mascara, and fails.
    /// </summary>
    [Theory]
    [InlineData("", "Lipstick-Lips Mascara-Eye Polish-Hand", true)]
    [InlineData("", "Lips-Lipstick Eye-Mascara Hand-Polish", true)]
    [InlineData("", "Lipstick-Lips Mascara-Hand Polish-Eye", false)]
    [InlineData("Polish", "Lipstick-Lips Polish-Eye", true)]
    [InlineData("Polish", "Lipstick-Lips Eye-Polish", false)]
    public void TwoColumnsJudgeALineByThePairsOfItsStart(string unpaired, string drawn, bool won)
    {
        var level = Player.ResumeMiniGame("LineMatch1");
        Game.answer.answers.RemoveAll(pair => pair.target1.Object.Name == unpaired);

        Draw(drawn);
        Player.Wait(2);

        Assert.Equal(won, level.IsWon);
        // A wrong set has been cleared by now, while a winning one keeps its lines.
        Assert.Equal(won ? drawn.Split(' ').Length : 0, Game.pairs.Count);
    }

    [Fact]
    public void AWinCancelsTheClearingOfAnEarlierWrongSet()
    {
        var level = Player.ResumeMiniGame("LineMatch1");
        Draw("Lipstick-Lips Mascara-Hand Polish-Eye");

        // The wrong set is still waiting to be cleared. Direct calls take no game time, so the
        // correction is complete before that happens; the wait afterwards is long enough for a
        // clearing that was not cancelled to show.
        Game.DeleteAnswer(Target("Hand"), input: false);
        Game.DeleteAnswer(Target("Eye"), input: false);
        Game.AddAnswer(Target("Mascara"), Target("Eye"));
        Game.AddAnswer(Target("Polish"), Target("Hand"));
        Player.Wait(2);

        Assert.True(level.IsWon);
        Assert.Equal(3, Game.pairs.Count);
    }

    private static TargetBase Target(string name) => Game.Object.AllBelow<TargetBase>().Single(target => target.Object.Name == name);

    private void Draw(string lines)
    {
        foreach (var ends in lines.Split(' ').Select(line => line.Split('-')))
        {
            // Straight there, because a finger that slides over another target would connect to that.
            Player.MoveTo(Player.PlaceOf(Target(ends[0]).Object));
            Player.Press();
            Input.Release(Player.PlaceOf(Target(ends[1]).Object));
            Player.Wait(0.7f);
        }
    }
}
