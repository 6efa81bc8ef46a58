/*
 * Builds a level whose first step points at a face part, texture or target that does not exist,
 * followed by an ordinary Blush step. The broken tool must log what it lacks and never finish,
 * while the Blush behind it is still prepared.
 */
namespace Glimora.Game.Tests;

public sealed class MissingContentTests : ToolTest
{
    private static readonly Vector2 Middle = new(540, 900);

    [Theory]
    // The face has a second shaver's part, but no texture for it.
    [InlineData(ToolMode.Shaver, 1, "texture Texture/KoreaGirlFace/Shaver/1")]
    // No face has a third side.
    [InlineData(ToolMode.Shaver, 2, "part of the face")]
    [InlineData(ToolMode.Lenses, 2, "target")]
    [InlineData(ToolMode.Pliers, 2, "target")]
    // The face has one list of parts to straighten.
    [InlineData(ToolMode.Correct, 1, "parts to straighten")]
    public void ToolWithoutWhatItWorksOnDoesNothingAndTheRestOfTheLevelIsBuilt(ToolMode mode, int side, string missing)
    {
        StartLevelOf($"{{ include: Levels/Steps/Step, vars: {{ mode: {mode}, size: 5.2, y: -0.3 }}, Number: 0, toolId: {side} }}", "{ include: Levels/Steps/Blush, Number: 1 }");
        var broken = Take<ToolManager>(0);
        var blush = (FacialMask)ToolOf(1);

        // The strokes fan out through the middle: the first is level at 900, the last runs from
        // (240, 450) to (840, 1350).
        for (var stroke = 0; stroke < 4; stroke++)
        {
            Player.Drag(Middle - new Vector2(300, 150 * stroke), Middle + new Vector2(300, 150 * stroke), speed: 600);
        }

        Assert.False(broken.IsFinished || Hub.NextBtn.IsLive);
        Assert.Contains(Player.Host.Lines, line => line.Level == LogLevel.Error && line.Line.Contains($"{mode} {side}") && line.Line.Contains(missing));
        // Visible texels in the grid and none in the texture mean that the Blush is loaded and
        // blanked, ready to be painted.
        Assert.Equal((1, true), (blush.levelId, blush.Grid!.VisibleCount > 0));
        Assert.DoesNotContain(blush.main_tex.Texels.ToArray(), texel => texel.A > 0);
    }
}
