/*
 * Starts the desktop game in each language and compares the captions of the start screen with that
 * language's text table. The arguments go through Options.Run, and WaitFor then runs frames until
 * the level caption has text. The lists of shown and expected captions are filled in step, each
 * entry with its object's path, and compared as a whole at the end.
 */
using System.Diagnostics;
using Glimora.Game;

namespace Glimora.Desktop.Tests;

/// <summary>The language named on the command line, on the first screen that the player sees.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class LanguageTests : IDisposable
{
    private const int Level = 4;

    private readonly string folder = Directory.CreateTempSubdirectory("glimora-").FullName;

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    [InlineData("ChineseTraditional")]
    [InlineData("Korean")]
    public void TheStartScreenReadsFromTheTableOfTheLanguageAsked(string language)
    {
        // A player who has agreed to the policy, so that the start screen is what shows.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""{"__QV_POLICY__": 1, "LevelId": {{Level}}}""");
        List<string> shown = [], expected = [];

        // Taken by the program's own parsing of its arguments, as a player gives them.
        Options? asked = null;
        // The callback only keeps the parsed options, and its 0 comes back as the exit code. A
        // refused argument would leave asked null.
        Assert.Equal(0, Options.Run(["--data-dir", folder, "--language", language], options =>
        {
            asked = options;
            return 0;
        }));

        using (var game = new DesktopGame(asked!))
        {
            WaitFor(game, "the start screen", () => Scenes.Find("TopBar/Level")?.Get<Text>() is { Value.Length: > 0 });
            var table = TextTable.Parse(Assets.Text(XLocalization.filePath + language)!, _ => { });
            var caption = Scenes.Find("TopBar/Level")!;
            shown.Add($"{caption.Path}: {caption.Get<Text>()!.Value}");
            // This caption joins a table entry and the level from the preferences, so it ends in "
            // 4" and is checked apart from the plain labels.
            expected.Add($"{caption.Path}: {table["LEVEL"]} {Level}");
            foreach (var label in Scenes.Find<StartUI>()!.Object.AllBelow<XLocalize>().Where(label => label.Object.IsLive && label.Object.Get<Text>() != null))
            {
                shown.Add($"{label.Object.Path}: {label.Object.Get<Text>()!.Value}");
                // A key that the table lacks is expected to show as the key itself.
                expected.Add($"{label.Object.Path}: {table.GetValueOrDefault(label.Key, label.Key)}");
            }
        }

        // Proves that the loop reached the real labels, since two lists without them would also be
        // equal.
        Assert.Contains(shown, text => text.Contains("Start/Play/Label: "));
        Assert.Equal(expected, shown);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void WaitFor(DesktopGame game, string what, Func<bool> condition)
    {
        // The condition is tested before each frame, so no further frame runs once it holds.
        for (var time = Stopwatch.StartNew(); !condition(); game.Loop.RunFrame())
        {
            Assert.True(time.Elapsed < TimeSpan.FromSeconds(60), $"gave up waiting for {what}");
        }
    }
}
