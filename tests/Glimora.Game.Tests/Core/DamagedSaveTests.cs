/*
 * Plays a game far enough to fill its files, quits, damages each file in one way and starts again.
 * The damages are functions from bytes to bytes, found by the name the theory passes in. After the
 * restart the test visits the screens, finishes a level, and restarts once more to see that the
 * progress was stored.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Glimora.Game.Tests;

/// <summary>Whatever has happened to the files of a played game, it starts, and its level can be finished.</summary>
public sealed class DamagedSaveTests : GameTest
{
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["garbage"] = bytes => [.. bytes.Select((value, place) => (byte)(value * 31 + place))],
        ["null"] = _ => "null"u8.ToArray(),
        ["huge numbers"] = Rewritten(@"(?<=:\s?)-?[0-9.]+", "2147483647"),
        ["negative numbers"] = Rewritten(@"(?<=:\s?)-?[0-9.]+", "-2147483648"),
        ["endless numbers"] = Rewritten(@"(?<=:\s?)-?[0-9.]+", "3e38"),
        ["odd texts"] = Rewritten(@"(?<=:\s?)""[^""]*""", @"""../\u0000<b>"""),
        ["null lists"] = Rewritten(@"\[[^\[\]]*\]", "null"),
        ["null items"] = Rewritten(@"\[\s*\{", "[null,{"),
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_goes_on(string damage)
    {
        PlayToTheEndOfAFace();
        ShareAFace();
        // The game has to be closed first, or it could write its own state over the damage.
        Player.Quit();
        foreach (var file in Directory.GetFiles(Player.DataFolder))
        {
            File.WriteAllBytes(file, Damages[damage](File.ReadAllBytes(file)));
        }

        Player.Start();
        Player.AcceptPolicy();
        Player.See<StartUI>();
        // Which level survives depends on the damage, so the test takes what the game shows now
        // and demands only that finishing adds one.
        var level = GameData.EventLevelId;
        foreach (var screen in Monkey.Controls().Where(control => control.Name is "Store" or "Skins" or "Ornaments" or "Album" or "Community"))
        {
            Player.Tap(screen);
            Player.Wait(1);
            Player.Host.Photograph(World.Current, scale: 0.1f);
            Player.Tap(Monkey.Controls().Last(control => control.Name is "Back" or "Close"));
        }
        new Rescuer(Player).FinishLevel();
        Assert.Equal(level + 1, GameData.EventLevelId);
        var played = (GameData.CurrentLevel, GameData.CoinFloat);

        // The files have to have healed: the level and the coins that were played on them are there at the next start.
        Player.Quit();
        Player.Start();
        Player.See<StartUI>();
        Assert.Equal(played, (GameData.CurrentLevel, GameData.CoinFloat));
    }

    /// <summary>
    /// Treats a file as UTF-8 text whatever it holds. Bytes that are not valid UTF-8, as in a
    /// picture, come back as replacement characters, so such files are damaged even where the
    /// pattern matches nothing.
    /// </summary>
    private static Func<byte[], byte[]> Rewritten(string pattern, string replacement) =>
        bytes => Encoding.UTF8.GetBytes(Regex.Replace(Encoding.UTF8.GetString(bytes), pattern, replacement));

    private void PlayToTheEndOfAFace()
    {
        Player.Prepare(save =>
        {
            save.SetInt("LevelId", 9);
            save.SetInt("EventLevelId", 20);
        });
        Player.Start();
        Player.AcceptPolicy();
        var ladder = new LadderPlayer(Player);
        ladder.PlayLevel(9);
        ladder.GoOn();
    }

    /// <summary>Builds a face and shares it, which leaves an account and a built face among the stored values.</summary>
    private void ShareAFace()
    {
        var forum = new ForumPlayer(Player);
        forum.Press("Menu/Community");
        Player.Tap("Header/Build");
        Player.See<CustomUI>();
        Player.ChooseVariants(4, 2, 6, 3, 1);
        Player.StartCustomMakeover();
        // The id is set only when the server's answer has been taken in, so it marks the end of
        // the whole exchange.
        Player.WaitFor("the face to be shared", () => ForumManager.faceid != null);
        Player.Wait(1);
    }
}
