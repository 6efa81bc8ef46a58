/*
 * Checks painting tools texel by texel. A tool's Grid remembers the loaded colours while play
 * changes main_tex, so AsLoaded rebuilds the loaded picture from the grid and the tests compare it
 * with the live texture. Textures must be given back as they were loaded, whether the step is
 * finished or the face goes away first. Other tests cover how passes add up, how texels are looked
 * up and how the tattoo gun finishes.
 */
namespace Glimora.Game.Tests;

public sealed class PaintingTests : ToolTest
{
    [Theory]
    [InlineData(ToolMode.Blush, 0.75f)]
    [InlineData(ToolMode.Eyeliner, 0.95f)]
    [InlineData(ToolMode.FacialMask, 0.8f)]
    [InlineData(ToolMode.Shaver, 0.65f)]
    public void StrokeStopsAtItsShareAndLeavesTheTextureAsLoaded(ToolMode mode, float share)
    {
        StartLevel(mode);
        var tool = Take<PaintingTool>(0);
        // Has to be read before the finish, which sets the grid to null.
        var loaded = AsLoaded(tool);

        Finish(0);

        Assert.Equal(share, tool.currentFilling / tool.AllFilling, tolerance: 0.001f);
        Assert.Equal(loaded, tool.main_tex.Texels.ToArray());
        Assert.Null(tool.Grid);
    }

    [Fact]
    public void FaceThatGoesAwayRestoresEvenUnplayedTextures()
    {
        StartLevel(ToolMode.Blush, ToolMode.Foundation);
        var (blush, foundation) = (Take<PaintingTool>(0), (PaintingTool)ToolOf(1));
        WorkUntil(blush, () => blush.currentFilling > 0);
        // The waiting step's texture is already blanked, so it needs restoring although nobody has
        // played it.
        Assert.DoesNotContain(foundation.main_tex.Texels.ToArray(), texel => texel.A > 0);

        Level.Object.Destroy();
        // The textures are checked only after a frame has run on the destroyed level.
        Player.Step();

        AssertAsLoaded(blush);
        AssertAsLoaded(foundation);
    }

    [Fact]
    public void BeardIsLatheredThenShaved()
    {
        StartLevel(ToolMode.Beard);
        var beard = Take<Beard>(0);

        // Lathering ends when isOintment turns false. Shaving then needs the texture as loaded and
        // the filling back at zero.
        WorkUntil(beard, () => !beard.isOintment);

        AssertAsLoaded(beard);
        Assert.Equal(0, beard.currentFilling);
        Assert.False(Level.Object.Find("Face/Cleanup/Shaver")!.Active || beard.Stage1Tool.Active || Hub.NextBtn.IsLive);
        Finish(0);
        Assert.DoesNotContain(beard.main_tex.Texels.ToArray(), texel => texel.A > 0);
    }

    [Fact]
    public void OpaqueTexelIsShavedOnItsFourteenthPass()
    {
        StartLevel(ToolMode.Shaver);
        var tool = Take<PaintingTool>(0);
        var texel = tool.Grid!.FindUnfinished()!.Value;
        // Reads the grid anew at each call, so the loop sees the texel's present state.
        PixelColor Record() => tool.Grid[(int)texel.X, (int)texel.Y];
        // The pass count below holds for a fully opaque texel, so the one found must be that.
        Assert.Equal(1, Record().LoadedAlpha);
        // Adding a half aims at the texel's centre. The whole tool is shifted by the gap between
        // that point and its working tip.
        tool.Object.Position += (tool.ToWorld(texel + new Vector2(0.5f)) - tool.ToolTrans.Position.XY()).WithZ();

        // The tool stays where it is put, and passes over the texel once a frame.
        var passes = 0;
        Player.MoveTo(ScreenSize / 2);
        // Thirty frames is only a stop, so that a texel that never finishes fails the test instead
        // of hanging it.
        for (var frame = 0; !Record().isFilling && frame < 30; frame++)
        {
            var before = Record()._a;
            (frame == 0 ? Player.Press : (Action)Player.Step)();
            // A pass may lower the alpha or only mark the texel done, so either change counts.
            passes += Record()._a != before || Record().isFilling ? 1 : 0;
        }
        Player.Release();

        Assert.Equal(14, passes);
    }

    [Fact]
    public void LookupFindsOnlyWholeTexelsThatAreStillToDo()
    {
        StartLevel(ToolMode.Blush);
        var blush = Take<PaintingTool>(0);
        // Left of the texture, between two texels, and one past the last column and row.
        Vector2[] nowhere = [new(-1, 0), new(0.5f, 0), blush.main_tex.Size];
        var strongest = blush.Grid!.FindUnfinished()!.Value;

        Assert.All(nowhere, place => Assert.Null(blush.GetColorByPixelPos(place)));
        Assert.NotNull(blush.GetColorByPixelPos(strongest));
        WorkUntil(blush, () => blush.Grid.At(strongest)!.Value.isFilling);
        Assert.Null(blush.GetColorByPixelPos(strongest));
    }

    [Fact]
    public void MirroredPartIsPaintedUnderTheTip()
    {
        StartLevel(ToolMode.Blush);
        var blush = Take<PaintingTool>(0);
        // A negative width mirrors the part. The texel is taken to the screen and back, and must
        // return to within a tenth of a texel.
        blush.Book.LocalScale *= new Vector3(-1, 1, 1);
        var texel = new Vector2(100, 60);

        var found = ToolManager.TexelUnder(GameManager.instance._camera.ToScreen(blush.ToWorld(texel)), blush.Book, blush.main_tex, GameManager.instance._camera);

        Assert.True(Vector2.Distance(texel, found) < 0.1f, $"found {found}");
    }

    [Fact]
    public void TattooGunPaintsOnlyOverItsTexture()
    {
        StartLevel(ToolMode.FaceLift);
        // The gun starts at (3, 3), away from its picture, so the first press must fill nothing.
        var gun = Given("""
            children:
              LevelCanvas/KoreaGirlFace/TattooGun/0: { Image: }
              Gun:
                at: [3, 3]
                TattooGun: { mode: TattooGun, ToolTrans: ., ModelPatterns: Art/Tools/Brushes#Medium, EndToNext: true }
            """).GetBelow<TattooGun>()!;
        gun.Init();
        Player.MoveTo(ScreenSize / 2);
        Player.Press();
        Player.Wait(0.2f);
        Assert.Equal(0, gun.currentFilling);

        gun.Object.Position = gun.Book.Position;
        Player.Step();
        // One dab at the middle paints there but is not enough to finish.
        Assert.True(gun.main_tex[100, 100].A > 0 && !gun.IsFinished);

        // The press is still held, so moving the gun is enough to paint; these three dabs bring it
        // to its end.
        foreach (var texel in (Vector2[])[new(50, 50), new(150, 50), new(50, 150)])
        {
            gun.Object.Position = gun.ToWorld(texel).WithZ();
            Player.Step();
        }
        Assert.True(gun.IsFinished && Hub.NextBtn.IsLive && !gun.image.Object.Active);
    }

    private static void AssertAsLoaded(PaintingTool tool)
    {
        // Without visible texels, a texture left blank would pass the comparison.
        Assert.True(tool.Grid!.VisibleCount > 0);
        Assert.Equal(AsLoaded(tool), tool.main_tex.Texels.ToArray());
    }

    private static Texel[] AsLoaded(PaintingTool tool)
    {
        var width = tool.main_tex.Width;
        // Texels run row by row: at a width of 200, index 250 is column 50 of row 1.
        return [.. Enumerable.Range(0, tool.Grid!.Count).Select(i => tool.Grid[i % width, i / width]._color)];
    }
}
