namespace Glimora.Playtest;

/// <summary>Knows how to play one kind of mini-game. Every subclass is found by itself.</summary>
public abstract class MiniGamePlayer
{
    /// <summary>The one that can play the level that is open.</summary>
    public static MiniGamePlayer For(SceneObject level) => typeof(MiniGamePlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MiniGamePlayer)) && !type.IsAbstract)
        .Select(type => (MiniGamePlayer)Activator.CreateInstance(type)!)
        .FirstOrDefault(candidate => candidate.Knows(level)) ?? throw new PlaytestFailure($"nobody knows how to play {level}");

    /// <summary>Makes a mistake and checks that the game refuses it. The level must still be winnable afterwards.</summary>
    public abstract void TryWrong(Player player);

    /// <summary>Plays up to the last move.</summary>
    public abstract void Win(Player player);

    protected abstract bool Knows(SceneObject level);
}

/// <typeparam name="TGame">The component by which a level of this game is known.</typeparam>
public abstract class MiniGamePlayer<TGame> : MiniGamePlayer where TGame : Component
{
    protected static TGame Game => Scenes.Find<TGame>()!;

    protected override bool Knows(SceneObject level) => level.GetBelow<TGame>() != null;
}
