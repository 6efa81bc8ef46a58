using System.Runtime;

namespace Glimora.Engine.Tests;

public sealed class PrecompilerTests
{
    [Fact]
    public void ARoutineAndAnInterfacesMethodsNeedNoCompilingAtTheirFirstCall()
    {
        Precompiler.Compile([typeof(PrecompilerTests).Assembly]);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Walk();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal(6, sum);
        Assert.Equal(0, compiled);
    }

    private static int Walk()
    {
        var sum = 0;
        foreach (var step in Countdown.From(3))
        {
            sum += step;
        }
        IDisposable held = new Held();
        held.Dispose();
        return sum;
    }

    private static class Countdown
    {
        public static IEnumerable<int> From(int start)
        {
            for (var step = start; step > 0; step--)
            {
                yield return step;
            }
        }
    }

    private sealed class Held : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
