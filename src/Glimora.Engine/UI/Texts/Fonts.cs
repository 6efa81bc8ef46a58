using SkiaSharp;

namespace Glimora.Engine;

/// <summary>The installed fonts: the game's own family, and for each character that it lacks the system's best match.</summary>
public static class Fonts
{
    private const string Family = "Quicksand";

    private static readonly Dictionary<(int Character, bool Bold, string Language), SKTypeface> Matches = [];
    private static readonly Dictionary<SKTypeface, SKFont> Sized = [];
    private static readonly Lazy<SKTypeface> Medium = new(OwnMedium);
    private static readonly Lazy<SKTypeface> Bold = new(() => Own(SKFontStyleWeight.Bold));

    public static bool HasOwnFamily => Bold.Value.FamilyName.StartsWith(Family, StringComparison.Ordinal);

    /// <summary>Whether any installed font has this character.</summary>
    public static bool CanShow(int character) => SKFontManager.Default.MatchCharacter(character) != null;

    /// <summary>A shared font, valid until the next call.</summary>
    internal static SKFont For(int character, bool bold, float size)
    {
        var key = (character, bold, Host.Language);
        if (!Matches.TryGetValue(key, out var typeface))
        {
            Matches[key] = typeface = Match(character, bold ? Bold.Value : Medium.Value);
        }
        var font = Of(typeface);
        font.Size = size;
        return font;
    }

    private static SKFont Of(SKTypeface typeface)
    {
        if (!Sized.TryGetValue(typeface, out var font))
        {
            Sized[typeface] = font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        return font;
    }

    private static SKTypeface Match(int character, SKTypeface own)
    {
        // The same Han character is drawn differently from country to country.
        var language = Host.Language switch
        {
            "Korean" => "ko",
            "ChineseTraditional" => "zh-tw",
            _ => "zh-cn",
        };
        return Of(own).ContainsGlyph(character) ? own : SKFontManager.Default.MatchCharacter("sans-serif", own.FontStyle, [language], character) ?? own;
    }

    /// <summary>Debian's package lists this weight as a family of its own, and the regular one is too thin for small text.</summary>
    private static SKTypeface OwnMedium() => SKFontManager.Default.MatchFamily($"{Family} Medium") ?? Own(SKFontStyleWeight.Medium);

    private static SKTypeface Own(SKFontStyleWeight weight) => SKTypeface.FromFamilyName(Family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
