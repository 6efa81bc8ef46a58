/*
 * Checks that code is ready to run after Precompiler.Compile, by counting the methods the runtime
 * compiles during a first call. Each test compiles an assembly, prepares its objects, reads the
 * count, makes the call and reads the count again, and the difference must be zero. Anything new
 * placed between the two readings is measured too.
 */
using System.Runtime;

namespace Glimora.Engine.Tests;

public sealed class PrecompilerTests
{
    [Fact]
    public void ARoutineAndAnInterfacesMethodsAndTheSortOfAListOfStructuresNeedNoCompilingAtTheirFirstCall()
    {
        Precompiler.Compile([typeof(PrecompilerTests).Assembly]);
        var pairs = new Pairs();

        // Counting the current thread alone keeps compilation on other threads out of the
        // difference.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Walk(pairs);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        // The countdown adds 3 + 2 + 1 = 6, and the smallest value after the sort adds 1.
        Assert.Equal(7, sum);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void AClipsLengthNeedsNoCompilingAtItsFirstCall()
    {
        Precompiler.Compile([typeof(Clip).Assembly]);
        var clip = new Clip { Tracks = { ["x"] = new() { [0] = default, [1.5f] = default } }, Events = { [2] = ["Ping"] } };

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var length = clip.Length;
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        // The event at 2 lies beyond the last key at 1.5, so it sets the length.
        Assert.Equal((2f, 0L), (length, compiled));
    }

    private static int Walk(Pairs pairs)
    {
        var sum = 0;
        foreach (var step in Countdown.From(3))
        {
            sum += step;
        }
        // Typed as the interface so that Dispose is called through it.
        IDisposable held = new Held();
        held.Dispose();
        pairs.Sort();
        return sum + pairs.First;
    }

    private sealed class Pairs
    {
        private readonly List<(int Value, int Order)> held = [(3, 0), (1, 1), (2, 2)];

        public int First => held[0].Value;

        public void Sort() => held.Sort(static (first, second) => first.Value.CompareTo(second.Value));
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
