namespace Glimora.Playtest;

/// <summary>"look:Prefab/Screens/Album" shows one template by itself, for whoever is laying it out.</summary>
public sealed class LookScenario : Scenario
{
    public override string Name => "look";

    public override IEnumerable<string> Checks => [];

    public override void Play(Player player, string argument)
    {
        player.StartEmpty();
        new SceneObject("Camera").Add(new Camera { Size = 8, IsMain = true, Background = new Color(1, 0.86f, 0.9f) });
        var sample = Assets.Template(argument)?.Inspect() ?? throw new PlaytestFailure($"there is no template {argument}");

        // The game's own components would look for the rest of their scene. Tweens, gradients and rings need nothing else.
        foreach (var component in sample.AllBelow<Component>().Where(component => component.GetType().Assembly == typeof(GlimoraGame).Assembly
            && component is not (XTweener or XGradient or AnnulusQuad)).ToList())
        {
            component.Destroy();
        }
        player.Step();
        sample.Show();
        sample.AttachTo(sample.Box != null && sample.Get<Canvas>() == null ? new SceneObject("Screen").Add<Canvas>().Object : null);
        player.Wait(1);
        player.Shot(Path.GetFileName(argument));
    }
}
