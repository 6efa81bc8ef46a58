/*
 * Turns the command line into an Options record and hands it to the game. Run declares the
 * options, parses the arguments and passes the finished record to the play callback, whose result
 * becomes the exit code. ParseScreen, ParseServer and the --data-dir validator report bad input
 * through Require, which records an error on the parse result instead of throwing. Once an error
 * is recorded, the callback is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Glimora.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    private const int ShortestSide = 320;
    private const int LongestSide = 4096;

    // The widest and the tallest shapes that the screens fit, with room to spare.
    private const int WidthsOfWidest = 4;
    private const int HeightsOfWidest = 5;
    private const int WidthsOfTallest = 9;
    private const int HeightsOfTallest = 24;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it the result
    /// would be an empty string.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Glimora");

    /// <summary>Where the gallery goes; none keeps it in the data folder.</summary>
    public string? PicturesFolder { get; init; }

    public SKSizeI Screen { get; init; } = new(1080, 1920);

    /// <summary>None for the system's.</summary>
    public string? Language { get; init; }

    /// <summary>None for the built-in server.</summary>
    public Uri? Server { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>Plays with these arguments, or prints the usage if they make no sense.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        // The property initialisers are the one source of defaults: this instance supplies them
        // where an option is absent.
        var usual = new Options();
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress, pictures and the log are kept.", DefaultValueFactory = _ => usual.DataFolder };
        var screen = new Option<SKSizeI?>("--screen") { HelpName = "WxH", Description = "The screen that the game is laid out for. [default: 1080x1920]", CustomParser = ParseScreen };
        var language = new Option<string>("--language") { Description = "The language of the texts. [default: the system's]" };
        var server = new Option<Uri>("--server") { HelpName = "URL", Description = "A community server to use instead of the built-in one.", CustomParser = ParseServer };
        var developer = new Option<bool>("--developer") { Description = "Let the debug keys reach the game." };
        language.AcceptOnlyFromAmong(SystemLanguage.Names);
        // Path.GetFullPath throws on an empty path, so an empty value has to be refused while
        // parsing.
        dataFolder.Validators.Add(given => Require(given, given.Tokens is not [{ Value: "" }], "--data-dir needs a folder."));

        var command = new RootCommand("Glimora, a makeover game.") { dataFolder, screen, language, server, developer };
        // A --data-dir given by the player is not Implicit, so PicturesFolder stays null and the
        // gallery goes into that folder too. Only the default data folder is paired with the
        // user's own pictures folder.
        command.SetAction(given => play(new Options
        {
            DataFolder = Path.GetFullPath(given.GetRequiredValue(dataFolder)),
            PicturesFolder = given.GetResult(dataFolder) is { Implicit: false } ? null : UserPictures(),
            Screen = given.GetValue(screen) ?? usual.Screen,
            Language = given.GetValue(language),
            Server = given.GetValue(server),
            IsDeveloper = given.GetValue(developer),
        }));
        return command.Parse(arguments).Invoke();
    }

    private static string? UserPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } folder ? folder : null;

    private static SKSizeI? ParseScreen(ArgumentResult given)
    {
        // A side that is no number becomes 0, which the range check turns down, and the list
        // pattern turns down anything but two sides. 1080x1920 fits: 1080 * 5 = 5400 is at most
        // 1920 * 4 = 7680, and 1920 * 9 = 17280 is at most 1080 * 24 = 25920.
        var sides = given.Tokens[0].Value.Split('x', 'X').Select(side => int.TryParse(side, out var length) ? length : 0).ToArray();
        // The screens are laid out for a phone held upright. On a wider screen buttons fall off its foot, on a narrower one off its sides.
        var fits = sides is [>= ShortestSide and <= LongestSide and var width, >= ShortestSide and <= LongestSide and var height]
            && width * HeightsOfWidest <= height * WidthsOfWidest && height * WidthsOfTallest <= width * HeightsOfTallest;
        return Require(given, fits, $"--screen needs a width and a height from {ShortestSide} to {LongestSide}, shaped from {WidthsOfWidest}:{HeightsOfWidest} to {WidthsOfTallest}:{HeightsOfTallest}, such as 1125x2436.")
            ? new SKSizeI(sides[0], sides[1]) : null;
    }

    private static Uri? ParseServer(ArgumentResult given)
    {
        // A failed TryCreate leaves address null, whose Scheme matches neither name, so unreadable
        // and relative addresses get the same complaint as a wrong scheme.
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address);
        return Require(given, address?.Scheme is "http" or "https", "--server needs an http or https address.") ? address : null;
    }

    /// <summary>
    /// Hands the condition back, so that a parser can report the error and choose its value in one
    /// expression.
    /// </summary>
    private static bool Require(SymbolResult given, bool holds, string complaint)
    {
        if (!holds)
        {
            given.AddError(complaint);
        }
        return holds;
    }
}
