/*
 * Draws small scenes and checks the resulting pixels, the texture memory in use and the decoding
 * of pictures. ColourAt draws and reads the screen, while Camera.Render fills a RenderTarget that
 * is then read. Most scenes start from FlagScene, whose flag covers 100 by 100 pixels up and to
 * the right of Middle, red above and half transparent blue below. Coordinates run upwards
 * throughout. Several tests call ColourAt without using its result, because the drawing has to
 * happen before memory is measured or a texture is painted.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Glimora.Engine.Tests;

public sealed class PictureTests : EngineTest
{
    // At this size a world unit is 100 pixels, and so a drawing unit is one.
    private const string FlagScene = """
        Camera: {size: 9.6, isMain: true, background: "#000"}
        drawing: Art/Blocks
        children:
          Flag: {part: Flag}
        """;

    private static readonly Texel Green = new(0, 255, 0, 255);
    private static readonly Texel Red = new(255, 0, 0, 255);
    private static readonly Texel Blue = new(0, 0, 255, 255);

    [Fact]
    public void APartLandsWhereItWasDrawnAndSoDoesASpriteMadeFromItsTexture()
    {
        var renderer = Given(FlagScene).GetBelow<SpriteRenderer>()!;
        Assert.Equal(4, renderer.Object.LocalScale.X);
        Assert.Equal(new Area(Vector2.Zero, Vector2.One), renderer.Bounds);
        Assert.Equal(SKColors.Red, ColourAt(Middle + new Vector2(50, 75)));

        // A sprite made from the bare texture must take on the same size and pivot, or the bounds
        // would change.
        renderer.Sprite = new Sprite(renderer.Sprite!.Texture);
        Assert.Equal(new Area(Vector2.Zero, Vector2.One), renderer.Bounds);
    }

    [Fact]
    public void ADyeChangesTheHueWhereATintWouldBlacken()
    {
        var renderer = Given(FlagScene).GetBelow<SpriteRenderer>()!;
        var onRed = Middle + new Vector2(50, 75);
        renderer.Color = new Color(0, 0, 1);
        // A tint multiplies channel by channel: red (1, 0, 0) times blue (0, 0, 1) leaves nothing.
        Assert.Equal(SKColors.Black, ColourAt(onRed));

        renderer.Dyes = true;
        var dyed = ColourAt(onRed);
        Assert.True(dyed.Blue > dyed.Red && dyed.Red > 50, $"{dyed} is no soft blue");
    }

    [Fact]
    public void APictureShownSmallKeepsOnlyItsHalvingsUntilItIsShownLargeAgain()
    {
        var renderer = Given(FlagScene).GetBelow<SpriteRenderer>()!;
        var onRed = Middle + new Vector2(50, 75);
        ColourAt(onRed);
        // Measured after a first drawing, when the picture and its halvings are both in memory.
        var whole = World.Current.TextureBytes;
        for (var frame = 0; frame < 150; frame++)
        {
            Step();
            // Drawing in each round keeps the picture in use, so its full size must go without a
            // single wrong frame.
            Assert.Equal(SKColors.Red, ColourAt(onRed));
        }
        // The halvings take 1/4 + 1/16 + ... or about a third of the full size, which makes them a
        // quarter of the two together. A third of the whole is therefore a bound they stay under.
        Assert.InRange(World.Current.TextureBytes, 1, whole / 3);

        renderer.Object.LocalScale *= 2;
        Step();
        // At double scale the flag covers 200 pixels, so the point on the red moves from (50, 75)
        // to (100, 150).
        Assert.Equal(SKColors.Red, ColourAt(Middle + new Vector2(100, 150)));
        Assert.Equal(whole, World.Current.TextureBytes);
    }

    [Fact]
    public void APictureShownSmallComesBackAsItsHalvingsAloneAndOneShownLargeWhole()
    {
        var renderer = Given(FlagScene).GetBelow<SpriteRenderer>()!;
        var (small, large) = (Middle + new Vector2(50, 75), Middle + new Vector2(100, 150));
        ColourAt(small);
        var whole = World.Current.TextureBytes;

        void ShowAgain(Vector2 at)
        {
            renderer.Object.Hide();
            Play(4);
            // Four seconds out of sight must free the texture entirely, so what is measured after
            // Show has been loaded afresh.
            Assert.Equal(0, World.Current.TextureBytes);
            renderer.Object.Show();
            Step();
            Assert.Equal(SKColors.Red, ColourAt(at));
        }

        ShowAgain(small);
        Assert.InRange(World.Current.TextureBytes, 1, whole / 3);

        renderer.Object.LocalScale *= 2;
        Step();
        Assert.Equal(SKColors.Red, ColourAt(large));
        Assert.Equal(whole, World.Current.TextureBytes);

        // The flag is still at double scale here, so this time it has to return in full.
        ShowAgain(large);
        Assert.Equal(whole, World.Current.TextureBytes);
    }

    [Fact]
    public void TexelsRunUpWithStraightAlphaAlsoThroughAFile()
    {
        var texture = Assets.Texture("Art/Blocks#Flag")!;
        foreach (var copy in new[] { texture, Texture.Decode(texture.EncodePng())! })
        {
            // Straight alpha keeps blue at 255 beside an alpha of 128, where a premultiplied texel
            // would hold about 128. Row 10 is near the bottom, since y runs up.
            Assert.Equal(new Texel(0, 0, 255, 128), copy[100, 10]);
            Assert.Equal(new Texel(255, 0, 0, 255), copy[100, 190]);
        }
    }

    [Fact]
    public void PaintingShowsOnceAppliedAndKeepsEarlierStrokes()
    {
        var texture = Given(FlagScene).GetBelow<SpriteRenderer>()!.Sprite!.Texture;
        var (first, second) = (Middle + new Vector2(10, 90), Middle + new Vector2(90, 10));
        ColourAt(first);
        // The texture has two texels to a screen pixel, so texel (20, 180) appears at offset (10,
        // 90), which is where first looks.
        Paint(texture, 20, 180, Green);
        // Painting changes the texels in memory, and the screen stays as it was until Apply.
        Assert.Equal(SKColors.Red, ColourAt(first));

        texture.Apply();
        // Lime is the library's name for full green, the same colour as Green here. Its own Green
        // is darker.
        Assert.Equal(SKColors.Lime, ColourAt(first));

        // The default texel is fully transparent, so the black background shows through at second.
        Paint(texture, 180, 20, default);
        texture.Apply();
        Assert.Equal((SKColors.Lime, SKColors.Black), (ColourAt(first), ColourAt(second)));

        // The strokes are in no file, so a texture that was let go and read again in this time
        // would lose them.
        Play(5);
        Assert.Equal((SKColors.Lime, SKColors.Black), (ColourAt(first), ColourAt(second)));
    }

    [Fact]
    public void ACameraPicturesItsLayersInOrderTheRightWayUp()
    {
        // The added lines have the same indent as Flag in FlagScene, which makes them its siblings
        // under children. Changing either indent breaks the scene.
        var camera = Given($$"""
            {{FlagScene}}
              Under: {part: Flag, order: -1, SpriteRenderer: {color: "#000"} }
              Unseen: {part: Flag, order: 1, layer: Hidden, SpriteRenderer: {color: "#000"} }
            """).Need<Camera>();
        camera.Layers = ["Default"];
        using var target = new RenderTarget(108, 192);
        camera.Render(target);
        // The flag is ten pixels wide here and starts at the target's middle (54, 96), so the
        // block read is the flag alone. Row 8 is red, and would be blue if the picture were upside
        // down. Black would mean that Under or Unseen had covered it.
        Assert.Equal(new Texel(255, 0, 0, 255), target.Read(54, 96, 10, 10)[5, 8]);
    }

    [Fact]
    public void ACameraPicturesAScreenCanvasOnlyWhileItIsHandedToIt()
    {
        var camera = Given(FlagScene).Need<Camera>();
        var screen = Given("""
            Canvas: {}
            children:
              Corner: {anchor: top-left, size: 400, Card: {color: "#00ff00"} }
            """).Need<Canvas>();
        using var target = new RenderTarget(108, 192);

        camera.Render(target);
        // Without a WorldCamera the canvas belongs to the screen, so a camera's own picture leaves
        // it out.
        Assert.NotEqual(Green, target.Read()[5, 186]);

        screen.WorldCamera = camera;
        camera.Render(target);
        Assert.Equal(Green, target.Read()[5, 186]);
    }

    /// <summary>
    /// The world may be skipped in the first case alone. The others let it show: through slight
    /// transparency, past round or turned corners, or beside an element that is too small.
    /// </summary>
    [Theory]
    [InlineData("{anchor: fill, Card: {}}", false)]
    [InlineData("{anchor: fill, opacity: 0.99, Card: {}}", true)]
    [InlineData("{anchor: fill, Card: {radius: 40}}", true)]
    [InlineData("{anchor: fill, Card: {color: \"#ffffffc0\"}}", true)]
    [InlineData("{anchor: fill, angle: 1, Card: {}}", true)]
    [InlineData("{anchor: top-left, size: 1000, Card: {}}", true)]
    public void TheWorldIsDrawnUnlessAScreenElementHidesAllOfIt(string element, bool drawn)
    {
        var world = Given(FlagScene).Add(new CountedRenderer());
        Given($$"""
            Canvas: {}
            children:
              Element: {{element}}
            """);

        // Called to have a frame drawn, as the colour itself does not matter.
        ColourAt(Middle);

        Assert.Equal(drawn, world.Draws > 0);
    }

    [Fact]
    public void AMeshHasSmoothEdges()
    {
        var camera = Given("""Camera: {size: 9.6, isMain: true, background: "#000"}""").Need<Camera>();
        var triangle = Given("""MeshRenderer: {color: "#fff"}""").Need<MeshRenderer>();
        triangle.Mesh = new Mesh { Vertices = [new(0, 0, 0), new(4, 0, 0), new(0, 4, 0)], Indices = [0, 1, 2] };
        using var target = new RenderTarget(108, 192);

        camera.Render(target);

        // At ten pixels a unit, the long side runs through the middle of this pixel.
        var (inside, across, outside) = (target.Read()[60, 100], target.Read()[73, 116], target.Read()[90, 130]);
        Assert.Equal((255, 0), (inside.R, outside.R));
        // The long side joins (94, 96) and (54, 136), where x + y is 190. The centre of this
        // pixel, (73.5, 116.5), has the same sum, so it is about half covered. A hard edge would
        // give 0 or 255.
        Assert.InRange(across.R, 60, 200);
    }

    [Fact]
    public void AMeshEffectShadesACardsFaceAndLeavesItsBorder()
    {
        var camera = Given(FlagScene).Need<Camera>();
        var screen = Given("""
            Canvas: {}
            children:
              Panel: {anchor: fill, Card: {borderColor: "#0000ff", borderWidth: 100} }
            """);
        screen.Find("Panel")!.Add(new GreenOverRed());
        screen.Need<Canvas>().WorldCamera = camera;
        using var target = new RenderTarget(108, 192);

        camera.Render(target);

        var picture = target.Read();
        // Rows 3 and 188 lie in the border, which stays blue. Rows 22 and 170 lie just inside the
        // face, where the gradient has already mixed in a little of the other colour.
        Assert.Equal((Blue, Blue, Green, Red), (picture[54, 3], picture[54, 188], picture[54, 170], picture[54, 22]), new NearColour());
    }

    [Theory]
    [InlineData(60_000, 60_000)]
    [InlineData(1, 1_000_000)]
    [InlineData(4000, 4000)]
    public void APictureThatDeclaresAnAbsurdSizeIsRefusedWithoutMemory(int width, int height)
    {
        var png = new Texture(8, 8).EncodePng();
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        // In a PNG the header's checksum stands at byte 29 and covers the 17 bytes from 12: the
        // chunk's type, the width, the height and five more bytes. It has to be computed after
        // both sizes are written.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Checksum(png.AsSpan(12, 17)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Texture.Decode(png));
        // At four bytes a pixel even 4000 by 4000 would need 64 million bytes, far beyond this
        // bound.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    [Fact]
    public void BytesThatAreNoWholePictureAreRefused()
    {
        var png = Assets.Texture("Art/Blocks#Flag")!.EncodePng();
        // Twenty bytes end inside the header. Half the file has a complete header but too little
        // data, and must give null, not a partly filled picture.
        Assert.All([[], "not a picture"u8.ToArray(), png[..20], png[..(png.Length / 2)]], bytes => Assert.Null(Texture.Decode(bytes)));
    }

    private sealed class CountedRenderer : Renderer
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter) => Draws++;
    }

    /// <summary>Green at the top of the graphic, red at the bottom.</summary>
    private sealed class GreenOverRed : Component, IMeshEffect
    {
        public void ModifyMesh(List<MeshVertex> triangles)
        {
            var middle = triangles.Average(vertex => vertex.Position.Y);
            for (var i = 0; i < triangles.Count; i++)
            {
                // The changed copy is written back by index, as a foreach variable could not be
                // assigned. A vertex exactly at the middle turns red.
                triangles[i] = triangles[i] with { Color = triangles[i].Position.Y > middle ? Green : Red };
            }
        }
    }

    /// <summary>Four colours, each within a few steps of what is wanted: a gradient is not flat even near its ends.</summary>
    private sealed class NearColour : IEqualityComparer<(Texel, Texel, Texel, Texel)>
    {
        public bool Equals((Texel, Texel, Texel, Texel) wanted, (Texel, Texel, Texel, Texel) seen) =>
            Near(wanted.Item1, seen.Item1) && Near(wanted.Item2, seen.Item2) && Near(wanted.Item3, seen.Item3) && Near(wanted.Item4, seen.Item4);

        /// <summary>
        /// Closeness is not transitive, so no finer hash could agree with Equals for each pair that
        /// counts as equal.
        /// </summary>
        public int GetHashCode((Texel, Texel, Texel, Texel) colours) => 0;

        private static bool Near(Texel wanted, Texel seen) =>
            Math.Abs(wanted.R - seen.R) < 40 && Math.Abs(wanted.G - seen.G) < 40 && Math.Abs(wanted.B - seen.B) < 40;
    }

    private static void Paint(Texture texture, int x, int y, Texel colour)
    {
        for (var i = 0; i < 400; i++)
        {
            // The 400 steps fill a square of 20 by 20, i % 20 giving the column and i / 20 the
            // row. It runs from x - 10 to x + 9, so the centre must keep that distance from the
            // texture's edges.
            texture[x - 10 + i % 20, y - 10 + i / 20] = colour;
        }
    }

    /// <summary>Without the right checksum the header would be refused for that, not for its size.</summary>
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            sum ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // This is the CRC-32 that PNG uses, taken bit by bit from the lowest. The product
                // is zero when the bit shifted out is zero, so the polynomial is mixed in for one
                // bits only.
                sum = (sum >> 1) ^ ((sum & 1) * 0xedb88320);
            }
        }
        return ~sum;
    }
}
