/*
 * Checks what picking a style does to a step in progress, to its textures and to the other side of
 * a pair. Take picks style 0 when a tool asks for one, and the tests then call Pick to change it.
 * A new pick restarts the work, gives the old texture back and must reach everything that shows
 * the style.
 */
namespace Glimora.Game.Tests;

public sealed class StylePickTests : ToolTest
{
    [Theory]
    [InlineData(ToolMode.Eyeliner)]
    [InlineData(ToolMode.EyeShadow)]
    [InlineData(ToolMode.Eyelash)]
    [InlineData(ToolMode.Lenses)]
    public void PickOnTheSecondSideStartsThePairOver(ToolMode mode)
    {
        StartLevel(mode);
        Finish(0);
        var second = Take<ToolManager>(1);

        Pick(2);

        Assert.Equal(0, Level._ToolNum);
        Assert.False(second.Object.IsLive || ToolOf(0).IsFinished);
        Finish(0);
        Finish(1);
        Assert.True(Hub.NextBtn.IsLive);
        // The first side was already finished in style 0, so it too must have taken the later
        // pick.
        Assert.Equal(["2", "2"], [ToolOf(0).TotalTattonId, second.TotalTattonId]);
    }

    [Fact]
    public void NewStyleGivesTheOldTextureBackAndStartsFromNothing()
    {
        StartLevel(ToolMode.Lipstick);
        var lipstick = Take<FacialMask>(0);
        var (first, visible) = (lipstick.main_tex, lipstick.AllFilling);
        WorkUntil(lipstick, () => lipstick.currentFilling > 0);

        Pick(1);

        // AllFilling was the number of visible texels, so an equal count shows that the old
        // texture is whole again.
        Assert.Equal(visible, first.Texels.ToArray().Count(texel => texel.A > 0));
        Assert.Same(Assets.Texture("Texture/KoreaGirlFace/Lipstick/0-1"), lipstick.main_tex);
        Assert.Equal(0, lipstick.currentFilling);
    }

    [Theory]
    [InlineData(1, "0-1-1")]
    [InlineData(0, "0-1")]
    public void SmileWearsTheLastLipstickPicked(int style, string smile)
    {
        StartLevel(ToolMode.Lipstick);
        // An earlier pick comes first, so the smile must replace a lipstick it already wears.
        Pick(2);

        Pick(style);

        Assert.Equal(smile, Level.Object.Find("Face/Mouth/M_Open")!.Need<SpriteRenderer>().Sprite!.Name);
    }

    [Fact]
    public void ToolLeftWaitingForAPickAsksAgain()
    {
        StartLevel(ToolMode.FaceLift, ToolMode.Lipstick);
        Finish(0);
        Player.Tap(Hub.NextBtn);
        // Steps back while the lipstick still waits for a pick, so no style has been chosen when
        // it comes round again.
        StepBack();
        Finish(0);

        Player.Tap(Hub.NextBtn);

        Assert.True(Hub.gameUI.TattonFaceList.IsLive);
        Finish(1);
    }
}
