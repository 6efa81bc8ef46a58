using System.Text;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A text measured once, which can then be broken into lines at any size. Its y runs down from the top.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.97f;
    private const float MeasuringSize = 100;
    private const string NeverFirst = "，。、！？：；）」』”’…";

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End)> lines = [];

    public TextBlock(List<(Rune Rune, TextStyle Style)> text)
    {
        foreach (var (rune, style) in text)
        {
            var font = Fonts.For(rune.Value, style.Bold, MeasuringSize);
            var glyph = font.GetGlyph(rune.Value);
            var advance = rune.Value == '\n' ? 0 : font.MeasureText([glyph]) / MeasuringSize * style.Size;
            letters.Add(new Letter(rune.Value, glyph, advance, style));
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>A word had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float size, float width)
    {
        lines.Clear();
        SplitsWord = false;
        var (start, lastGap, used) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            lastGap = i > start && CanBreakBefore(i) ? i : lastGap;
            used += letters[i].Advance * size;
            if (letters[i].Character == '\n')
            {
                lines.Add((start, i));
                (start, used) = (i + 1, 0);
            }
            else if (used > width && i > start && letters[i].Character != ' ')
            {
                var end = lastGap > start ? lastGap : i;
                SplitsWord |= lastGap <= start;
                lines.Add((start, end));
                (start, used, i) = (end, 0, end - 1);
            }
        }
        lines.Add((start, letters.Count));
        Size = new Vector2(lines.Max(Width), lines.Sum(Tallest) * LineHeight) * size;
    }

    /// <summary>The broken lines as pieces of one colour.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Build(float size, float align)
    {
        List<(SKTextBlob, Color?)> pieces = [];
        using var builder = new SKTextBlobBuilder();
        var top = 0f;
        foreach (var line in lines)
        {
            var x = (Size.X - Width(line) * size) * align;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                builder.AddRun([letter.Glyph], Fonts.For(letter.Character, letter.Style.Bold, size * letter.Style.Size), new SKPoint(x, top + Tallest(line) * size * Baseline));
                x += letter.Advance * size;
                if ((i + 1 == line.End || letters[i + 1].Style.Color != letter.Style.Color) && builder.Build() is { } blob)
                {
                    pieces.Add((blob, letter.Style.Color));
                }
            }
            top += Tallest(line) * size * LineHeight;
        }
        return pieces;
    }

    /// <summary>The width of the first letters, on one line.</summary>
    public float Advance(int count, float size) => letters.Take(count).Sum(letter => letter.Advance) * size;

    private static bool IsIdeographic(int character) => character is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        return after != ' ' && !NeverFirst.Contains((char)after) && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));
    }

    private float Width((int Start, int End) line) =>
        letters[line.Start..line.End].AsEnumerable().Reverse().SkipWhile(letter => letter.Character == ' ').Sum(letter => letter.Advance);

    private float Tallest((int Start, int End) line) => letters[line.Start..line.End].Select(letter => letter.Style.Size).DefaultIfEmpty(1).Max();

    private readonly record struct Letter(int Character, ushort Glyph, float Advance, TextStyle Style);
}
