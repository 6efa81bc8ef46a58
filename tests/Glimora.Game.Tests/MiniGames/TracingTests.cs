/*
 * Checks the outline tracing tool: where its points lie on screens of several shapes, that short
 * strokes earn nothing, and that taps in dotted mode are joined and can be undone. The tests read
 * the tool through its shared Instance, so the mini-game has to be resumed before Tool is used.
 */
namespace Glimora.Game.Tests;

public sealed class TracingTests : GameTest
{
    private static JustDrawLineTool Tool => JustDrawLineTool.Instance;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1125, 2436)]
    [InlineData(1536, 2048)]
    public void TheOutlineIsMeasuredWhereItIsShown(int width, int height)
    {
        // The screen size is fixed when a player is made, so each case needs a player of its own.
        using var player = new Player(new PlayOptions(new Vector2(width, height)));
        player.ResumeMiniGame("Tracing1");

        var measured = Polygons.Bounds([.. Tool.colorPoints.Keys]);
        var shown = InkedArea(Tool.tipImages[0]);

        Assert.InRange(Vector2.Distance(measured.Min, shown.Min), 0, 5);
        Assert.InRange(Vector2.Distance(measured.Max, shown.Max), 0, 5);
        Assert.True(measured.Min.X > 0, "the outline leaves the screen");
    }

    [Fact]
    public void ShortStrokesDoNotAddUp()
    {
        Player.ResumeMiniGame("Tracing1");
        var outline = Tool.colorPoints.Keys.ToList();

        // The step is a twelfth of the points, which spreads about a dozen strokes round the whole
        // outline. It needs at least 12 points, or the step would be 0 and the loop endless.
        for (var i = 0; i < outline.Count; i += outline.Count / 12)
        {
            Player.Drag(outline[i], outline[i] + new Vector2(0, 60));
        }

        Assert.Equal(0, Tool.stepLine);
        Assert.DoesNotContain(Tool.targetTexture.Texels.ToArray(), texel => texel.A > 0);
    }

    [Fact]
    public void TheDottedModeJoinsTapsAndCanBeUndone()
    {
        Player.ResumeMiniGame("Tracing1");
        Tool.SetLineType(JustDrawLineType.dotLine);

        Player.Tap(new Vector2(300, 900));
        Player.Tap(new Vector2(700, 900));
        // This texel is midway between the taps, 200 from each, so its ink comes from the joining
        // line.
        Assert.Equal(255, Tool.targetTexture[500, 900].A);

        Tool.StepUp();
        Assert.Equal(0, Tool.targetTexture[500, 900].A);
    }

    private static Area InkedArea(RawImage image)
    {
        var (texture, box) = (image.Texture!, image.Box.WorldArea);
        var inked = Enumerable.Range(0, texture.Texels.Length).Where(i => texture.Texels[i].A > 0);
        // Texels run row by row: at a width of 100, index 250 is column 50 of row 2. Dividing by
        // the texture's size turns that into a fraction of the box on screen.
        return Polygons.Bounds([.. inked.Select(i => box.Min + new Vector2(i % texture.Width, i / texture.Width) / texture.Size * box.Size)]);
    }
}
