/*
 * Maps the locales that SDL reports to the game's own language names, and lists the names that
 * --language accepts. Detect asks NameOf about each locale in turn and falls back to English.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>The system's language, by the name that the game knows it by.</summary>
internal static class SystemLanguage
{
    private const string English = "English";
    private const string Simplified = "ChineseSimplified";
    private const string Traditional = "ChineseTraditional";
    private const string Korean = "Korean";

    /// <summary>
    /// "Chinese" can be asked for by name, but Detect never returns it: NameOf picks one of the two
    /// scripts.
    /// </summary>
    public static string[] Names => [English, "Chinese", Simplified, Traditional, Korean];

    /// <summary>The first of the user's preferred languages that the game speaks.</summary>
    public static string Detect()
    {
        using var locales = SDL_GetPreferredLocales();
        // A null list makes the comparison false, so the loop is skipped.
        for (var i = 0; i < locales?.Count; i++)
        {
            unsafe
            {
                if (NameOf(Marshal.PtrToStringUTF8((nint)locales[i].language), Marshal.PtrToStringUTF8((nint)locales[i].country)) is { } name)
                {
                    return name;
                }
            }
        }
        return English;
    }

    /// <summary>
    /// The Traditional arm must stay above the general "zh" one, which takes the rest, a null
    /// country included.
    /// </summary>
    private static string? NameOf(string? language, string? country) => (language, country) switch
    {
        ("zh", "TW" or "HK" or "MO" or "Hant") => Traditional,
        ("zh", _) => Simplified,
        ("ko", _) => Korean,
        ("en", _) => English,
        _ => null,
    };
}
