/*
 * Measures each letter once in the constructor, then breaks and builds lines from those measures.
 * Break must come before Build and with the same size, because Build places the letters by the
 * lines and the Size that Break left. Break may be repeated at smaller sizes until the text fits,
 * since it replaces its last result and leaves the letters alone. Advance needs no Break.
 */
using System.Runtime.InteropServices;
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

    /// <summary>A line this long or shorter is built on the stack.</summary>
    private const int StackLetters = 256;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End)> lines = [];

    public TextBlock(List<(Rune Rune, TextStyle Style)> text)
    {
        foreach (var (rune, style) in text)
        {
            var font = Fonts.For(rune.Value, style.Bold, MeasuringSize);
            var glyph = font.GetGlyph(rune.Value);
            // The width at text size 1, with the letter's own multiple in it, so that a new size
            // costs only a multiplication. A letter measured as 60 in a style of 0.5 gives 0.3,
            // which is 12 at size 40.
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
            // The gap is noted before the width is checked, so a letter that does not fit may
            // itself begin the next line. A gap at or before start belongs to an earlier line and
            // does not count.
            lastGap = i > start && CanBreakBefore(i) ? i : lastGap;
            used += letters[i].Advance * size;
            if (letters[i].Character == '\n')
            {
                lines.Add((start, i));
                (start, used) = (i + 1, 0);
            }
            else if (used > width && i > start && letters[i].Character != ' ')
            {
                // With no gap in this line the cut falls before letter i, inside a word. Since i >
                // start, each line keeps at least one letter and the loop moves on however narrow
                // the width.
                var end = lastGap > start ? lastGap : i;
                SplitsWord |= lastGap <= start;
                // Steps back so that the letters carried over are measured again. With "ab cde",
                // 10 a letter and a width of 45, d overflows at 4; the line ends at 3, and i = 2
                // makes the loop go on at c.
                lines.Add((start, end));
                (start, used, i) = (end, 0, end - 1);
            }
        }
        // Added even when empty, so Max below has a line to work on and a closing line feed still
        // gives a last, blank line.
        lines.Add((start, letters.Count));
        Size = new Vector2(lines.Max(Width), lines.Sum(Tallest) * LineHeight) * size;
    }

    /// <summary>The broken lines as pieces of one colour.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Build(float size, float align)
    {
        List<(SKTextBlob, Color?)> pieces = [];
        using var builder = new SKTextBlobBuilder();
        var longest = 0;
        foreach (var line in lines)
        {
            longest = Math.Max(longest, line.End - line.Start);
        }
        // Taken once for the longest line and used again for each, as stack space taken inside a
        // loop is not given back until the method returns.
        Span<ushort> glyphs = longest <= StackLetters ? stackalloc ushort[longest] : new ushort[longest];
        Span<float> places = longest <= StackLetters ? stackalloc float[longest] : new float[longest];
        var top = 0f;
        foreach (var line in lines)
        {
            // The share of the spare width that goes to the left: a line of 120 in a block of 200
            // starts at 40 when align is 0.5.
            var x = (Size.X - Width(line) * size) * align;
            var tallest = Tallest(line);
            var inLine = LettersOf(line);
            for (var start = 0; start < inLine.Length;)
            {
                // One run for the letters of one font, size and colour.
                var first = inLine[start];
                var typeface = Fonts.TypefaceFor(first.Character, first.Style.Bold);
                var end = start;
                for (; end < inLine.Length && inLine[end].Style == first.Style && Fonts.TypefaceFor(inLine[end].Character, first.Style.Bold) == typeface; end++)
                {
                    (glyphs[end], places[end]) = (inLine[end].Glyph, x);
                    x += inLine[end].Advance * size;
                }
                var font = Fonts.For(first.Character, first.Style.Bold, size * first.Style.Size);
                builder.AddHorizontalRun(glyphs[start..end], font, places[start..end], top + tallest * size * Baseline);
                // Runs gather in the builder until the colour changes or the line ends, so a mere
                // change of font stays in the same blob. The caller owns the blobs and must
                // dispose of them.
                if ((end == inLine.Length || inLine[end].Style.Color != first.Style.Color) && builder.Build() is { } blob)
                {
                    pieces.Add((blob, first.Style.Color));
                }
                start = end;
            }
            top += tallest * size * LineHeight;
        }
        return pieces;
    }

    /// <summary>The width of the first letters, on one line.</summary>
    public float Advance(int count, float size) => letters.Take(count).Sum(letter => letter.Advance) * size;

    private static bool IsIdeographic(int character) => character is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        // A space never starts a wrapped line but stays at the end of the one before, where Width
        // leaves it out. The index must be at least 1.
        return after != ' ' && !NeverFirst.Contains((char)after) && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));
    }

    // Without copies: a list lays out the texts of every row that scrolls into view.
    private float Width((int Start, int End) line)
    {
        var inLine = LettersOf(line);
        var end = inLine.Length;
        while (end > 0 && inLine[end - 1].Character == ' ')
        {
            end--;
        }
        var width = 0f;
        foreach (var letter in inLine[..end])
        {
            width += letter.Advance;
        }
        return width;
    }

    private float Tallest((int Start, int End) line)
    {
        var inLine = LettersOf(line);
        // A blank line is as tall as plain text. Otherwise the letters alone decide, so a line
        // wholly at 0.5 is 0.5 tall.
        var tallest = inLine.IsEmpty ? 1 : float.MinValue;
        foreach (var letter in inLine)
        {
            tallest = MathF.Max(tallest, letter.Style.Size);
        }
        return tallest;
    }

    /// <summary>
    /// A view of the list's own storage, valid only while no letter is added; the constructor alone
    /// adds them.
    /// </summary>
    private ReadOnlySpan<Letter> LettersOf((int Start, int End) line) => CollectionsMarshal.AsSpan(letters)[line.Start..line.End];

    private readonly record struct Letter(int Character, ushort Glyph, float Advance, TextStyle Style);
}
