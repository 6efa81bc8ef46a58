using System.Globalization;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>The installed fonts: the game's own family, and for each character that it lacks the system's best match.</summary>
public static class Fonts
{
    private const string Family = "Quicksand";
    private const int MissesToGiveUpABlock = 4;

    private static readonly Dictionary<(int Character, bool Bold, string Language), SKTypeface> Matches = [];
    private static readonly Dictionary<(int Block, SKTypeface Own, string Language), SKTypeface> BlockMatches = [];
    private static readonly Dictionary<int, int> MissesByBlock = [];
    private static readonly Dictionary<SKTypeface, SKFont> Sized = [];
    private static readonly Lazy<SKTypeface> Medium = new(OwnMedium);
    private static readonly Lazy<SKTypeface> Bold = new(() => Own(SKFontStyleWeight.Bold));

    public static bool HasOwnFamily => Bold.Value.FamilyName.StartsWith(Family, StringComparison.Ordinal);

    /// <summary>Whether any installed font has this character.</summary>
    public static bool CanShow(int character) => SKFontManager.Default.MatchCharacter(character) != null;

    /// <summary>A shared font, valid until the next call.</summary>
    internal static SKFont For(int character, bool bold, float size)
    {
        var font = Of(TypefaceFor(character, bold));
        font.Size = size;
        return font;
    }

    internal static SKTypeface TypefaceFor(int character, bool bold)
    {
        var key = (character, bold, Host.Language);
        if (!Matches.TryGetValue(key, out var typeface))
        {
            Matches[key] = typeface = Match(character, bold ? Bold.Value : Medium.Value);
        }
        return typeface;
    }

    private static SKFont Of(SKTypeface typeface)
    {
        if (!Sized.TryGetValue(typeface, out var font))
        {
            Sized[typeface] = font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        return font;
    }

    // Asking the system takes about a millisecond, and a page of comments can hold thousands of different characters.
    private static SKTypeface Match(int character, SKTypeface own)
    {
        var category = CharUnicodeInfo.GetUnicodeCategory(character);
        if (Of(own).ContainsGlyph(character) || category is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
        {
            return own;
        }
        if (category != UnicodeCategory.OtherLetter)
        {
            return AskSystem(character, own);
        }

        // Han and Hangul: the font that had a neighbour nearly always has this one too.
        var block = (character >> 8, own, Host.Language);
        if (!BlockMatches.TryGetValue(block, out var typeface) || !Of(typeface).ContainsGlyph(character))
        {
            BlockMatches[block] = typeface = AskSystem(character, own);
        }
        return typeface;
    }

    private static SKTypeface AskSystem(int character, SKTypeface own)
    {
        // The same Han character is drawn differently from country to country.
        var language = Host.Language switch
        {
            "Korean" => "ko",
            "ChineseTraditional" => "zh-tw",
            _ => "zh-cn",
        };
        var misses = MissesByBlock.GetValueOrDefault(character >> 7);
        var found = misses < MissesToGiveUpABlock ? SKFontManager.Default.MatchCharacter("sans-serif", own.FontStyle, [language], character) : null;
        MissesByBlock[character >> 7] = misses + (found == null ? 1 : 0);
        return found ?? own;
    }

    /// <summary>Debian's package lists this weight as a family of its own, and the regular one is too thin for small text.</summary>
    private static SKTypeface OwnMedium() => SKFontManager.Default.MatchFamily($"{Family} Medium") ?? Own(SKFontStyleWeight.Medium);

    private static SKTypeface Own(SKFontStyleWeight weight) => SKTypeface.FromFamilyName(Family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
