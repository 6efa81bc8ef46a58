// A process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glimora.Game.Tests;

/// <summary>Each test gets an empty world, the game's content, and a player to work it with.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Player.StartEmpty();

    protected Player Player { get; } = new(PlayOptions.Usual);

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the objects that a piece of content describes, and lets them start.</summary>
    protected SceneObject Given(string yaml)
    {
        var made = Assets.ParseTemplate(yaml).Create();
        Player.Step();
        return made;
    }
}
