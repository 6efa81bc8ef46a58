/*
 * Parses and formats attribute text for the drawing code, with helpers that read, remove and
 * create SVG attributes and elements. Numbers are read with the invariant culture, so a decimal
 * point means the same on every machine, and text that is no number throws a FormatException.
 * Attributes are looked up without a namespace, so a prefixed one such as xlink:href is not found
 * by Get or Take.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>Reading and writing the small pieces of text that SVG attributes are made of.</summary>
internal static class SvgText
{
    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    public static string[] Words(string text) => text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. Words(text).Select(Number)];

    public static string? Get(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Get(this XElement element, string name, float fallback) => element.Get(name) is { } text ? Number(text) : fallback;

    public static float[]? GetNumbers(this XElement element, string name) => element.Get(name) is { } text ? Numbers(text) : null;

    /// <summary>
    /// Reads an attribute and removes it, so a shorthand is acted on once and does not reach the
    /// output; null when it is absent.
    /// </summary>
    public static string? Take(this XElement element, string name)
    {
        var value = element.Get(name);
        element.SetAttributeValue(name, null);
        return value;
    }

    public static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Ns + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>Splits "#rrggbbaa" and "#rgba", which the renderer does not read, into a colour and an opacity.</summary>
    public static (string Color, float Opacity) SplitAlpha(string color) => color switch
    {
        ['#', ..] when color.Length == 9 => (color[..7], Convert.ToInt32(color[7..], 16) / 255f),
        ['#', ..] when color.Length == 5 => (color[..4], Convert.ToInt32(color[4..], 16) / 15f),
        _ => (color, 1f),
    };

    /// <summary>
    /// The caller disposes of the path. Missing data counts as empty text.
    /// </summary>
    public static SKPath ParsePath(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"unreadable path \"{data}\"");

    /// <summary>The bounds of a basic shape in its own coordinates; none for anything else.</summary>
    public static SKRect? Bounds(XElement shape)
    {
        switch (shape.Name.LocalName)
        {
            case "path":
                using (var path = ParsePath(shape.Get("d")))
                {
                    // Skia's bounds take in the control points of curves, so they can be larger
                    // than the drawn line.
                    return path.Bounds;
                }
            case "rect":
                return SKRect.Create(shape.Get("x", 0), shape.Get("y", 0), shape.Get("width", 0), shape.Get("height", 0));
            case "circle" or "ellipse":
                // r stands in for a missing rx or ry, so circles and ellipses share the sum: cx 10
                // and r 4 span 6 to 14.
                var radius = shape.Get("r", 0);
                var (rx, ry) = (shape.Get("rx", radius), shape.Get("ry", radius));
                return SKRect.Create(shape.Get("cx", 0) - rx, shape.Get("cy", 0) - ry, 2 * rx, 2 * ry);
            default:
                return null;
        }
    }
}
