/*
 * Walks an inactive, hand-built Nailer by calling Init and then NextTarget(false): seven calls
 * each select a place, the eighth finishes it, and the Next button stays away even with EndToNext
 * set.
 */
namespace Glimora.Game.Tests;

public sealed class DormantToolTests : LadderTest
{
    [Fact]
    public void The_plain_nailer_walks_every_place_and_ends_without_a_signal()
    {
        Begin(37);
        var nailer = Given("{ active: false, Nailer: { mode: Nailer, EndToNext: true } }").Need<Nailer>();
        nailer.Init();

        foreach (var place in nailer.Trans)
        {
            nailer.NextTarget(false);
            Assert.Equal((place, false), (nailer.Tran, nailer.IsFinished));
        }
        nailer.NextTarget(false);

        Assert.Equal((7, true, false), (nailer.Trans.Count, nailer.IsFinished, UIManager.instance.NextBtn.IsLive));
    }
}
