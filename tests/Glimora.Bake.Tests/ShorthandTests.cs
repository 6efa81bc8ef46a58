/*
 * Draws small SVG snippets with the data-taper, data-blur and data-strands attributes and checks
 * single pixels. Render wraps a snippet in a 200 by 100 drawing and renders its first layer at
 * scale 1, so the tests can use drawing coordinates as pixels.
 */
using Glimora.Bake.Drawings;
using SkiaSharp;

namespace Glimora.Bake.Tests;

public class ShorthandTests
{
    [Fact]
    public void EqualShapesWithEqualBlursKeepTheirOwnColours()
    {
        // Path, taper and blur are equal, and only the place and the fill differ. If a blurred
        // shape were reused without regard to its fill, the second would come out red.
        using var picture = Render("""
            <path d="M10 50H90" data-taper="30" fill="#ff0000" data-blur="3"/>
            <g transform="translate(100 0)"><path d="M10 50H90" data-taper="30" fill="#0000ff" data-blur="3"/></g>
            """);

        Assert.Equal(SKColors.Red, picture.GetPixel(50, 50));
        Assert.Equal(SKColors.Blue, picture.GetPixel(150, 50));
    }

    [Fact]
    public void StrandsFillTheSpaceBetweenTheirGuidesAndNoMore()
    {
        using var picture = Render("""<path d="M0 30H200M0 70H200" data-strands="20 0" data-taper="6" fill="#ff0000"/>""");

        // The guides lie at y 30 and 70, so 35 to 65 is inside, while 20 and 80 are 10 beyond
        // them.
        Assert.All([35, 50, 65], y => Assert.Equal(SKColors.Red, picture.GetPixel(100, y)));
        Assert.All([20, 80], y => Assert.Equal(0, picture.GetPixel(100, y).Alpha));
    }

    private static SKBitmap Render(string shapes)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">{shapes}</svg>""");
        var drawing = Drawing.Load(file);
        File.Delete(file);
        using var renderer = new LayerRenderer(drawing.ToSvg(drawing.Layers[0]), drawing.Area);
        return renderer.Render(drawing.Area, 1);
    }
}
