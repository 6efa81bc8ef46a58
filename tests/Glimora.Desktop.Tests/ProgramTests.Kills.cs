/*
 * Kills the running game at varied moments and checks that what had been stored before a kill can
 * still be read after it. A round starts the game with StartAt, plays with Rush until the coins
 * change, goes on for a random while, kills the process and compares two readings from Stored. All
 * rounds share one data folder, so damage from an early kill would meet the later starts too.
 * Start, Close, Patience and the log come from the rest of the class.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Glimora.Desktop.Tests;

public sealed partial class ProgramTests
{
    private const int PlainLevel = 2;
    private const int LastLevelOfAFace = 9;

    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    [Fact]
    public void AKillAtAnyMomentCostsNothingThatWasStored()
    {
        // GLIMORA_KILLS sets the number of rounds. With the default of 4, rounds 0 and 2 play
        // level 2, and rounds 1 and 3 play level 9.
        var kills = int.Parse(Environment.GetEnvironmentVariable("GLIMORA_KILLS") ?? "4");
        var dice = new Dice(kills);
        // StartAt and Stored both parse this file, so it has to exist before the first reading.
        File.WriteAllText(PreferencesPath, """{"__QV_POLICY__": 1}""");
        var stored = Stored();
        for (var round = 0; round < kills; round++)
        {
            var level = round % 2 == 0 ? PlainLevel : LastLevelOfAFace;
            var game = StartAt(level);

            // Play until there is something new to lose, so that the kill falls among the writes that follow it.
            var (coins, began) = (stored[0], Stopwatch.StartNew());
            while (Stored()[0] == coins)
            {
                Assert.True(began.Elapsed < Patience && !game.HasExited, $"round {round} never reached a result");
                Rush(level);
            }
            stored = Stored();
            // The product is the extra play in seconds: a pick of 0 kills at once, while 3.5 times
            // 0.5 gives 1.75 seconds more.
            for (var end = began.Elapsed.TotalSeconds + dice.Pick([0, 0.3f, 3.5f]) * dice.Between(0, 1); began.Elapsed.TotalSeconds < end;)
            {
                Rush(level);
                stored = Stored();
            }
            game.Kill();
            game.WaitForExit();

            // The game may have stored more between the last reading and the kill, so a count may
            // grow but not shrink.
            Assert.All(Stored().Zip(stored), count => Assert.True(count.First >= count.Second));
            Assert.All(Directory.GetFiles(folder, "*.png"), picture => Assert.NotNull(Texture.Decode(File.ReadAllBytes(picture))));
            Assert.False(LogText.Contains("Fault"), LogText);
            stored = Stored();
        }
        Close(StartAt(PlainLevel));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));
    }

    /// <summary>Skips a step with the debug key, and clicks where the ways on appear; on a last level, clear of what costs coins.</summary>
    private static void Rush(int level) =>
        VirtualDisplay.Do($"windowfocus %1 mousemove --window %1 {(level == PlainLevel ? "270 900" : "450 765")} click 1 sleep 0.03 key n");

    private Process StartAt(int level)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(PreferencesPath))!;
        preferences["LevelId"] = level;
        File.WriteAllText(PreferencesPath, preferences.ToJsonString());
        // The check for a fault after the kill then sees the log of this start alone.
        File.Delete(LogPath);
        var game = Start("--developer");
        VirtualDisplay.Do("windowsize %1 540 960");
        var events = Path.Combine(folder, Glimora.Platform.AnalyticsSdk.FileName);
        // An event left by an earlier round would otherwise end the wait below before this game
        // had taken the click.
        File.Delete(events);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            VirtualDisplay.Do("mousemove --window %1 270 785 click 1 sleep 0.2");
            return File.Exists(events) && File.ReadAllText(events).Contains("ClickStartGameBtn");
        }, Patience), "the game did not start again");
        return game;
    }

    /// <summary>Coins, levels played, result pictures and album pictures. Reading fails on a torn file.</summary>
    private double[] Stored()
    {
        // The game may be running during this read, so a half-written file fails the test here as
        // well as after the kill.
        var preferences = JsonNode.Parse(File.ReadAllText(PreferencesPath))!;
        var album = new FileInfo(Path.Combine(folder, "ScreenshotDirectory.json"));
        return
        [
            (double?)preferences["CoinFloat"] ?? 0,
            (double?)preferences["EventLevelId"] ?? 0,
            Directory.GetFiles(folder, "Screenshot*.png").Length,
            album is { Exists: true, Length: > 0 } ? Json.Read<Glimora.Game.Data>(File.ReadAllBytes(album.FullName))!.dataInfos.Count : 0,
        ];
    }
}
