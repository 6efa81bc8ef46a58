/*
 * Tests the drawing pad from two ends: by hand, with taps and drags on the pad's scene, and
 * directly on TextureDrawingAux, whose texels are then read. OpenPad starts an empty world and
 * creates the pad anew, so a drawing seen after a second call must have come from the saved file.
 */
namespace Glimora.Game.Tests;

public sealed class DrawingPadTests : GameTest
{
    private static readonly Texel White = new(255, 255, 255, 255);

    [Fact]
    public void ADrawingIsMadeByHandAndComesBackAfterARestart()
    {
        var pad = OpenPad();
        var corner = pad.imageCanvas.Box.WorldArea.Min;

        Player.Tap("Crayons/Pink");
        Player.Drag(corner + new Vector2(100, 500), corner + new Vector2(400, 500), speed: 300);
        Player.Tap("Tools/Eraser");
        Player.Tap(corner + new Vector2(300, 500));
        Player.Tap("Tools/Heart");
        // The heart is stamped so close to the corner that it reaches past the edge. The last
        // check makes sure the overhang does not come out at the other end of the row.
        Player.Tap(corner + new Vector2(5, 5));
        Player.Tap("Tools/Save");
        var picture = OpenPad().textureDrawingAux.texture;

        // World units from the corner match texels here. The range covers 100 to 259 and so stops
        // short of the hole erased around 300.
        Assert.All(Enumerable.Range(100, 160), x => Assert.Equal(new Texel(0xf0, 0x46, 0x7f, 255), picture[x, 500]));
        Assert.Equal(White, picture[300, 500]);
        Assert.NotEqual(White, picture[5, 5]);
        Assert.Equal(White, picture[picture.Width - 1, 5]);
    }

    [Fact]
    public void ADamagedDrawingIsSetAside()
    {
        File.WriteAllText(Path.Combine(Player.DataFolder, DrawingCanvas.FILENAME), "not a picture");

        OpenPad();

        Assert.Single(Directory.GetFiles(Player.DataFolder, "Drawing.png.damaged*"));
    }

    /// <summary>
    /// Half-transparent red over black blends to red 128 with full alpha. The eraser writes the
    /// colour as it is, so red stays 255 and alpha becomes 128.
    /// </summary>
    [Theory]
    [InlineData(false, 128, 255)]
    [InlineData(true, 255, 128)]
    public void ThePencilBlendsAndTheEraserReplaces(bool eraser, byte red, byte alpha)
    {
        var canvas = new TextureDrawingAux(20, 20, 1);
        canvas.Clear(Color.Black);

        canvas.DrawCircleFill(10, 10, 5, new Color(1, 0, 0, 0.5f), eraser);

        Assert.Equal(new Texel(red, 0, 0, alpha), canvas.texture[10, 10]);
        // Radius 5 around x = 10 covers 5 to 15, which is 11 texels.
        Assert.Equal(11, Enumerable.Range(0, 20).Count(x => canvas.texture[x, 10].R > 0));
    }

    /// <summary>
    /// At scale 2 each coordinate doubles. The square from 2 with side 3 fills texels 4 to 9, so 10
    /// is blank; the turned bar is 24 texels tall and reaches (20, 30); the circle is an outline
    /// with an empty centre; and the triangle's slanted edge runs where x + y = 20, between (8, 8)
    /// and (12, 12).
    /// </summary>
    [Fact]
    public void ShapesAreDrawnInUnitsOfTheCanvasScale()
    {
        (Action<TextureDrawingAux> Draw, (int X, int Y) Inked, (int X, int Y) Blank)[] shapes =
        [
            (canvas => canvas.DrawRectangle(2, 2, 3, 3, Color.Black, false), (9, 9), (10, 9)),
            (canvas => canvas.DrawRectangle(10, 10, 12, 2, MathF.PI / 2, Color.Black, false), (20, 30), (30, 20)),
            (canvas => canvas.DrawCircle(10, 10, 5, Color.Black, false), (30, 20), (20, 20)),
            (canvas => canvas.DrawPolygon([new(0, 0), new(10, 0), new(0, 10)], Color.Black, false), (8, 8), (12, 12)),
        ];

        Assert.All(shapes, shape =>
        {
            var canvas = new TextureDrawingAux(20, 20, 2);
            shape.Draw(canvas);
            Assert.NotEqual(White, canvas.texture[shape.Inked.X, shape.Inked.Y]);
            Assert.Equal(White, canvas.texture[shape.Blank.X, shape.Blank.Y]);
        });
    }

    private DrawingCanvas OpenPad()
    {
        Player.StartEmpty();
        var pad = Assets.Create("Prefab/DrawingPad/Pad").GetBelow<DrawingCanvas>()!;
        Player.Wait(0.1f);
        return pad;
    }
}
