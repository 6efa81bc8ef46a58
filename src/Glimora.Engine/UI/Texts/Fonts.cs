using System.Globalization;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>
/// The game's fonts: those carried beside the program, else the installed ones. For a character that they lack, the
/// carried font for the language, then the system's best match.
/// </summary>
public static class Fonts
{
    /// <summary>The folder beside the program that a package carries its fonts in.</summary>
    private const string CarriedFolder = "Fonts";
    private const string Family = "Quicksand";
    private const int MissesToGiveUpABlock = 4;

    private static readonly Dictionary<(int Character, bool Bold, string Language), SKTypeface> Matches = [];
    private static readonly Dictionary<(int Block, SKTypeface Own, string Language), SKTypeface> BlockMatches = [];
    private static readonly Dictionary<int, int> MissesByBlock = [];
    private static readonly Dictionary<(SKTypeface, bool Embolden), SKFont> Sized = [];
    private static readonly Lazy<IReadOnlyList<SKTypeface>> Carried = new(() => Load(Path.Combine(AppContext.BaseDirectory, CarriedFolder)));
    private static readonly Lazy<SKTypeface> Medium = new(OwnMedium);
    private static readonly Lazy<SKTypeface> Bold = new(() => Own(SKFontStyleWeight.Bold));

    public static bool HasOwnFamily => Bold.Value.FamilyName.StartsWith(Family, StringComparison.Ordinal);

    /// <summary>Whether a carried or an installed font has this character.</summary>
    /// <remarks>Any thread may ask.</remarks>
    public static bool CanShow(int character) =>
        Carried.Value.Any(typeface => HasGlyph(typeface, character)) || SKFontManager.Default.MatchCharacter(character) != null;

    /// <summary>A shared font, valid until the next call.</summary>
    internal static SKFont For(int character, bool bold, float size)
    {
        var typeface = TypefaceFor(character, bold);

        // Only one weight of the Chinese and Korean font is carried, so its bold is made up.
        var font = Of(typeface, bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold);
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

    /// <summary>Every face of every font file in the folder, in the order of the files' names and then of the faces in each.</summary>
    private static IReadOnlyList<SKTypeface> Load(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }
        List<SKTypeface> faces = [];
        foreach (var file in Directory.EnumerateFiles(folder).Where(IsFontFile).Order(StringComparer.Ordinal))
        {
            for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            {
                faces.Add(face);
            }
        }
        return faces;
    }

    /// <summary>Of the carried faces that have this character, the one made for the language, else the first.</summary>
    private static SKTypeface? CarriedFor(int character)
    {
        var having = Carried.Value.Where(typeface => Of(typeface, embolden: false).ContainsGlyph(character)).ToList();
        return having.FirstOrDefault(typeface => typeface.FamilyName.EndsWith(Writing.Face, StringComparison.Ordinal)) ?? having.FirstOrDefault();
    }

    private static SKFont Of(SKTypeface typeface, bool embolden)
    {
        if (!Sized.TryGetValue((typeface, embolden), out var font))
        {
            Sized[(typeface, embolden)] = font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = embolden };
        }
        return font;
    }

    // Asking the system takes about a millisecond, and a page of comments can hold thousands of different characters.
    private static SKTypeface Match(int character, SKTypeface own)
    {
        var category = CharUnicodeInfo.GetUnicodeCategory(character);
        if (Of(own, embolden: false).ContainsGlyph(character) || category is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
        {
            return own;
        }
        if (CarriedFor(character) is { } carried)
        {
            return carried;
        }
        if (category != UnicodeCategory.OtherLetter)
        {
            return AskSystem(character, own);
        }

        // Han and Hangul: the font that had a neighbour nearly always has this one too.
        var block = (character >> 8, own, Host.Language);
        if (!BlockMatches.TryGetValue(block, out var typeface) || !Of(typeface, embolden: false).ContainsGlyph(character))
        {
            BlockMatches[block] = typeface = AskSystem(character, own);
        }
        return typeface;
    }

    /// <summary>
    /// The same Han character is drawn differently from country to country: the language's tag picks the system's font, and the
    /// end of a family's name the face of a carried collection.
    /// </summary>
    private static (string Tag, string Face) Writing => Host.Language switch
    {
        "Korean" => ("ko", " KR"),
        "ChineseTraditional" => ("zh-tw", " TC"),
        _ => ("zh-cn", " SC"),
    };

    private static SKTypeface AskSystem(int character, SKTypeface own)
    {
        var misses = MissesByBlock.GetValueOrDefault(character >> 7);
        var found = misses < MissesToGiveUpABlock ? SKFontManager.Default.MatchCharacter("sans-serif", own.FontStyle, [Writing.Tag], character) : null;
        MissesByBlock[character >> 7] = misses + (found == null ? 1 : 0);
        return found ?? own;
    }

    /// <summary>Debian's package lists this weight as a family of its own, and the regular one is too thin for small text.</summary>
    private static SKTypeface OwnMedium() =>
        Carried.Value.FirstOrDefault(typeface => typeface.FamilyName == $"{Family} Medium")
        ?? SKFontManager.Default.MatchFamily($"{Family} Medium")
        ?? Own(SKFontStyleWeight.Medium);

    private static SKTypeface Own(SKFontStyleWeight weight) =>
        Carried.Value.Where(typeface => typeface.FamilyName == Family).MinBy(typeface => Math.Abs(typeface.FontWeight - (int)weight))
        ?? SKTypeface.FromFamilyName(Family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static bool HasGlyph(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private static bool IsFontFile(string file) => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc";
}
