/*
 * Splits a line into a voice, settings and steps, and tracks which settings have been used. Each
 * Take removes its setting from unread, so RefuseLeftovers, called after the last Take, can report
 * a misspelt or unsuitable name.
 */
using System.Globalization;

namespace Glimora.Bake.Sounds;

/// <summary>One line of a recipe: <c>word name=value name=value : steps</c>.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> unread = [];

    public RecipeLine(string text)
    {
        // For "bell gain=0.5 : C4 | E4" Word is bell, unread holds gain, and Steps are C4 and E4.
        var halves = text.Split(':', 2);
        var words = Words(halves[0]);
        Word = words.FirstOrDefault() ?? throw new FormatException("the line names no voice");
        foreach (var setting in words.Skip(1))
        {
            if (setting.Split('=') is not [var name, var value] || !unread.TryAdd(name, value))
            {
                throw new FormatException($"\"{setting}\" is not a new name=value");
            }
        }
        Steps = halves.Length > 1 ? Words(halves[1].Replace('|', ' ')) : [];
    }

    public string Word { get; }

    /// <summary>What follows the colon, without its bar lines.</summary>
    public string[] Steps { get; }

    /// <summary>Takes a setting; one that is a note gives its frequency.</summary>
    public double Take(string name, double? fallback = null)
    {
        // A second Take of the same name gets the fallback, or throws without one.
        if (!unread.Remove(name, out var value))
        {
            return fallback ?? throw new FormatException($"\"{Word}\" needs {name}=");
        }
        // from=A4 gives 440 and from=440 the same; an empty value goes to double.Parse, which
        // throws.
        return char.IsAsciiLetter(value.FirstOrDefault()) ? Instrument.Pitch(value) : double.Parse(value, CultureInfo.InvariantCulture);
    }

    public void RefuseLeftovers()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"\"{Word}\" has no setting \"{unread.Keys.First()}\"");
        }
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
