namespace Glimora.Game.Tests;

public class ThreadingTests : GameTest
{
    private readonly List<string> ran = [];

    [Fact]
    public void QueuedActionsRunInOrderOnTheMainThreadWhenDue()
    {
        UFThreadLoom.Initialize();
        var mainThread = Environment.CurrentManagedThreadId;
        var worker = new Thread(() =>
        {
            UFThreadLoom.QueueOnMainThread(() => ran.Add("late"), 0.5f);
            UFThreadLoom.QueueOnMainThread(() => ran.Add($"first on {Environment.CurrentManagedThreadId}"));
            UFThreadLoom.QueueOnMainThread(() => UFThreadLoom.QueueOnMainThread(() => ran.Add("next frame")));
        });
        worker.Start();
        worker.Join();

        Player.Step();
        Assert.Equal([$"first on {mainThread}"], ran);
        Player.Wait(0.4f);
        Assert.Equal("next frame", ran[^1]);
        Player.Wait(0.2f);
        Assert.Equal("late", ran[^1]);
    }

    [Fact]
    public void AnActionThatThrowsIsLoggedAndTheRestOfItsBatchRuns()
    {
        UFThreadLoom.QueueOnMainThread(() => throw new FormatException("broken"));
        UFThreadLoom.QueueOnMainThread(() => ran.Add("after"));

        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(Player.Step).Message);
        Assert.Equal(["after"], ran);
    }

    [Fact]
    public void ASingletonAdoptsOneInTheSceneAndReplacesOneThatWasDestroyed()
    {
        var placed = Given("SDKUtility: {}").Need<SDKUtility>();
        Assert.Same(placed, SDKUtility.Instance);

        placed.Object.Destroy();
        Player.Step();
        Assert.NotSame(placed, SDKUtility.Instance);
        Assert.Equal("SDKUtility", SDKUtility.Instance.Object.Name);
    }
}
