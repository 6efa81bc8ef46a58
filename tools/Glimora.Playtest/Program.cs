/*
 * Plays the scenarios named on the command line one after another and turns the outcome into the
 * exit code, 0 for success and 1 for a failure. The options become one PlayOptions, which Passes
 * hands to a new Player for each name, so runs share settings but not a data folder.
 */
using System.CommandLine;
using Glimora.Playtest;

var scenarios = Scenario.All();
var names = new Argument<string[]>("scenario") { Arity = ArgumentArity.OneOrMore, Description = string.Join(", ", scenarios.Keys) };
var shots = new Option<string?>("--shots") { Description = "Save a picture of each step and screen in this folder." };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var screen = new Option<string>("--screen") { Description = "WxH", DefaultValueFactory = _ => "1080x1920" };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "English" };
var command = new RootCommand("Plays the real game on the headless host, as a hand would.") { names, shots, seed, screen, language };
command.SetAction(given =>
{
    var size = given.GetRequiredValue(screen).Split('x').Select(float.Parse).ToArray();
    var options = new PlayOptions(new Vector2(size), given.GetRequiredValue(language), given.GetValue(seed), given.GetValue(shots));
    // Count runs the remaining names even after one has failed, where All would stop.
    return given.GetRequiredValue(names).Count(name => !Passes(name, options)) == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

bool Passes(string name, PlayOptions options)
{
    // Only the first colon splits, so "a:b:c" plays a with "b:c".
    var pieces = name.Split(':', 2);
    if (!scenarios.TryGetValue(pieces[0], out var scenario))
    {
        Console.Error.WriteLine($"there is no scenario {pieces[0]}; there are {string.Join(", ", scenarios.Keys)}");
        return false;
    }
    var player = new Player(options);
    try
    {
        scenario.Play(player, pieces.ElementAtOrDefault(1) ?? "");
        // Disposing inside the try makes a fault in the game's shutdown fail the scenario.
        player.Dispose();
        return true;
    }
    catch (Exception error)
    {
        Console.WriteLine($"{name} FAILED: {error}");
        // The picture has to come before Dispose, which drops the world it shows.
        player.ShotOfFailure($"{pieces[0]}-failed");
        try
        {
            player.Dispose();
        }
        catch (Exception alsoInQuitting)
        {
            Console.WriteLine($"and in quitting: {alsoInQuitting.Message}");
        }
        return false;
    }
}
