/*
 * Checks the queue that brings actions from other threads to the main thread, and the singleton
 * lookup. Queued actions run during Player.Step and note themselves in the shared list, whose
 * order is then compared.
 */
namespace Glimora.Game.Tests;

public class ThreadingTests : GameTest
{
    private readonly List<string> ran = [];

    [Fact]
    public void QueuedActionsRunInOrderOnTheMainThreadWhenDue()
    {
        UFThreadLoom.Initialize();
        var mainThread = Environment.CurrentManagedThreadId;
        // ranAt stays 0 until the delayed action runs, which is what the wait below looks for.
        var (due, ranAt, frame) = (0.0, 0.0, 0.0);
        var worker = new Thread(() =>
        {
            due = Clock.Time + 0.5;
            UFThreadLoom.QueueOnMainThread(() => (ranAt, frame) = (Clock.Time, Clock.FrameTime), 0.5f);
            UFThreadLoom.QueueOnMainThread(() => ran.Add($"first on {Environment.CurrentManagedThreadId}"));
            // An action queued while a batch is running belongs to the next frame, not to the
            // batch in progress.
            UFThreadLoom.QueueOnMainThread(() => UFThreadLoom.QueueOnMainThread(() => ran.Add("next frame")));
        });
        worker.Start();
        // Joining before the first step makes sure that all three actions are in the queue.
        worker.Join();

        Player.Step();
        Assert.Equal([$"first on {mainThread}"], ran);
        Player.Step();
        Assert.Equal([$"first on {mainThread}", "next frame"], ran);
        Player.WaitFor("the delayed action", () => ranAt > 0);
        // The action may not run early, nor a frame late: the frame before it, at ranAt - frame,
        // must still have been short of the due time.
        Assert.True(ranAt >= due && ranAt - frame < due, $"due at {due}, ran at {ranAt}");
    }

    [Fact]
    public void AnActionThatThrowsIsLoggedAndTheRestOfItsBatchRuns()
    {
        UFThreadLoom.QueueOnMainThread(() => throw new FormatException("broken"));
        UFThreadLoom.QueueOnMainThread(() => ran.Add("after"));

        // The logged exception surfaces from Step, but only after the rest of the batch has run.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(Player.Step).Message);
        Assert.Equal(["after"], ran);
    }

    [Fact]
    public void ASingletonAdoptsOneInTheSceneAndReplacesOneThatWasDestroyed()
    {
        var placed = Given("SDKUtility: {}").Need<SDKUtility>();
        Assert.Same(placed, SDKUtility.Instance);

        placed.Object.Destroy();
        // The step lets the destruction take effect; Instance then supplies a new object named
        // after its type.
        Player.Step();
        Assert.NotSame(placed, SDKUtility.Instance);
        Assert.Equal("SDKUtility", SDKUtility.Instance.Object.Name);
    }
}
