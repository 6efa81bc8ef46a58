/*
 * Checks, for each distinct pairing of tool mode and camera size in the levels and the custom
 * face, that a tool's movement on screen stays close to the finger's at three screen heights.
 */
namespace Glimora.Game.Tests;

public sealed class ToolTravelTests : LadderTest
{
    [Theory]
    [InlineData(1920)]
    [InlineData(2048)]
    [InlineData(2436)]
    public void Every_steps_tool_travels_about_as_far_as_the_finger(int screenHeight)
    {
        Open(1);
        var custom = Assets.Template("Prefab/Face/CustomFace")!.Inspect().Need<CustomFace>()._LevelData;
        var steps = GameManager.instance.levelManager._LevelInfo.Append(custom).SelectMany(level => level.tools);

        Assert.All(steps.Select(step => (step.mode, step._CameraOSize)).Distinct(), step =>
        {
            // GestureTests holds a real drag to this gain.
            var unitsPerPixel = Assets.Template($"Prefab/Tool/{step.mode}")!.Inspect().Need<ToolManager>().speed * 0.002f;
            // The size counts as half the visible height, so 1920 pixels at size 5 give 192 pixels
            // per unit.
            var pixelsPerUnit = screenHeight / (2 * step._CameraOSize);
            Assert.InRange(unitsPerPixel * pixelsPerUnit, 0.8f, 1.25f);
        });
    }
}
