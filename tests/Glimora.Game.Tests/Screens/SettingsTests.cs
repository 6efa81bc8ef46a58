/*
 * Checks the switches of the settings dialog. Each has an On and an Off object, only one of them
 * live, and each of these has its own Knob and a Rest mark. A flip swaps the two, and the knob of
 * the one that appears starts away from its mark and slides onto it.
 */
namespace Glimora.Game.Tests;

public sealed class SettingsTests : HubTest
{
    [Fact]
    public void AKnobRestsOnItsSideAndSlidesOverEveryTimeTheSwitchIsFlipped()
    {
        OpenLevel(1);
        Player.Tap("Gear");
        Player.Wait(0.5f);

        // The dialog grows as it opens, and the knobs with it.
        foreach (var shown in ((string[])["Sound", "Vibration"]).Select(name => Player.See($"Settings/Panel/{name}/On").IsLive ? $"{name}/On" : $"{name}/Off"))
        {
            Assert.Equal(0, Vector3.Distance(Player.See($"{shown}/Track/Rest").Position, Player.See($"{shown}/Track/Knob").Position), 0.5f);
        }
        var row = Player.See("Settings/Panel/Sound");

        // Three flips, so that a state is come back to.
        List<float> startsAway = [];
        for (var flip = 0; flip < 3; flip++)
        {
            var (shown, next) = row.Find("On")!.IsLive ? ("On", "Off") : ("Off", "On");
            Player.Tap(row.Find(shown)!);
            var (knob, rest) = (row.Find($"{next}/Track/Knob")!, row.Find($"{next}/Track/Rest")!);
            // Measured straight after the tap, before the slide has run; 0.3 seconds later the
            // knob must be within 0.5 of its mark.
            startsAway.Add(MathF.Abs(knob.Position.X - rest.Position.X));
            Player.Wait(0.3f);
            Assert.Equal(rest.Position.X, knob.Position.X, 0.5f);
        }

        // The lower limit catches a knob still at rest from an earlier flip, which would not slide
        // at all.
        Assert.All(startsAway, distance => Assert.InRange(distance, 5, 80));
    }
}
