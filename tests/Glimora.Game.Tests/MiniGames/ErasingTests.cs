/*
 * Tests the erase game, where a stroke clears texels of the level's textures, and the paint
 * canvas, where a stroke uncovers a picture. The tests work through pointer input and then read
 * the level's filling or the alpha of texels. Erasing changes the loaded textures themselves, so
 * leaving the game has to restore them.
 */
namespace Glimora.Game.Tests;

public sealed class ErasingTests : GameTest
{
    private static EraseManager Game => EraseManager.instance!;

    [Fact]
    public void TheShareHasToBeExceededInOneStroke()
    {
        Player.ResumeMiniGame("Erase");
        var level = Game.currentLevel!;
        Player.MoveTo(ScreenSize / 2);
        Player.Press();
        // Measures what a single press clears, so the limits below can be set around it.
        var dab = level.currentFilling;
        Player.Release();

        (level.AllFilling, level.CompleteSchedule) = (2 * dab, 0.5f);
        // With a total of 2 * dab, one tap reaches exactly half, which is not enough. The second
        // tap elsewhere would pass the limit if strokes added up.
        Player.Tap(ScreenSize / 2);
        Player.Tap(ScreenSize / 2 + new Vector2(0, 200));
        Assert.False(level.isComplete);

        // For a dab of 100 the share is now 100 / 198, just over one half.
        level.AllFilling -= 2;
        Player.Tap(ScreenSize / 2);
        Assert.True(level.isComplete);
    }

    [Fact]
    public void LeavingInTheMiddleOfAStrokeLeavesBothTexturesAsLoaded()
    {
        Player.ResumeMiniGame("Erase");
        Texture[] textures = [Game.main_tex, Game.currentLevel!.main_tex];
        Player.MoveTo(ScreenSize / 2);
        Player.Press();
        Assert.All(textures, texture => Assert.Contains(texture.Texels.ToArray(), texel => texel.A == 0));

        // The pointer is still down here, so the restoring cannot depend on the stroke's end.
        Game.Object.Destroy();
        Player.Step();

        Assert.All(textures, texture => Assert.DoesNotContain(texture.Texels.ToArray(), texel => texel.A == 0));
    }

    [Fact]
    public void ThePaintCanvasBringsOutItsPictureAndCanUndo()
    {
        Player.ResumeMiniGame("Erase");
        var canvas = Assets.Create("Prefab/DrawingPad/PaintCanvas").GetBelow<ErasePaint>()!;
        var corner = canvas.targetRawImage.Box.WorldArea.Min;
        void Stroke(int y) => Player.Drag(corner + new Vector2(100, y), corner + new Vector2(300, y));
        bool Shows(int y) => canvas.targetRawImage.Texture![200, y].A > 0;

        Stroke(100);
        Stroke(300);
        Assert.True(Shows(100) && !Shows(200) && Shows(300));

        canvas.StepUp();
        Assert.True(Shows(100) && !Shows(300));

        Stroke(500);
        // The new stroke has dropped the undone one, so there is nothing to redo and 300 stays
        // hidden.
        canvas.StepDown();
        Assert.True(Shows(500) && !Shows(300));

        Input.PressSecondary();
        Player.Step();
        Assert.False(Shows(100) || Shows(500));

        canvas.SetLineType(TextureLineType.eraseLine);
        Stroke(100);
        Assert.False(Game.gameIsPlay);
    }
}
