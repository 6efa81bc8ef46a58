/*
 * Turns a text into a list of runes, each paired with the style in force where it stands. Read
 * walks the matches of Tag in order: the letters before a tag are added under the top style of a
 * stack, and the tag then pushes a changed copy of that style or pops it.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Glimora.Engine;

/// <param name="Size">As a multiple of the text's.</param>
internal readonly record struct TextStyle(bool Bold, Color? Color, float Size);

/// <summary>Reads the tags b, color=#rgb, color=black and size=N. Anything else stands as written.</summary>
internal static partial class Markup
{
    public static List<(Rune Rune, TextStyle Style)> Read(string text, TextStyle plain, float plainSize, bool hasTags)
    {
        List<(Rune, TextStyle)> letters = [];
        var styles = new Stack<TextStyle>([plain]);
        var done = 0;
        foreach (var tag in hasTags ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            done += tag.Length;
            var (style, value) = (styles.Peek(), tag.Groups["value"].Value);
            if (tag.Value[1] != '/')
            {
                // In a text of size 44, size=22 gives the multiple 0.5. A colour with a wrong
                // number of digits, such as #12, becomes null.
                styles.Push(value == "" ? style with { Bold = true }
                    : value == "black" ? style with { Color = Color.Black }
                    : value[0] != '#' ? style with { Size = float.Parse(value, CultureInfo.InvariantCulture) / plainSize }
                    : style with { Color = Color.TryParse(value, out var color) ? color : null });
            }
            else if (styles.Count > 1)
            {
                // Names are not paired: a closing tag ends the newest style, so y is still bold in
                // "<b><size=20>x</b>y". The plain style stays at the bottom for Peek.
                styles.Pop();
            }
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(done, end - done).EnumerateRunes())
            {
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    letters.Add((rune, styles.Peek()));
                }
            }
            done = end;
        }
    }

    [GeneratedRegex("<(?:b|color=(?<value>#[0-9a-fA-F]+|black)|size=(?<value>[0-9]{1,3})|/b|/color|/size)>")]
    private static partial Regex Tag();
}
