using System.Diagnostics;
using System.Runtime.InteropServices;

// A process has one display, and runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glimora.Desktop.Tests;

/// <summary>An X server of the tests' own, so that their clicks and keys can reach nothing else.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1600x1200x24") { RedirectStandardOutput = true })!;
        Export("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        Export("SDL_VIDEO_DRIVER", "x11");
        Export("SDL_AUDIO_DRIVER", "none");
    }

    /// <summary>Acts on the game's window with xdotool, in which %1 stands for that window.</summary>
    public static void Do(string actions)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", $"search --sync --onlyvisible --name ^Glimora$ {actions}") { RedirectStandardOutput = true })!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0, $"xdotool could not {actions}");
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    /// <summary>.NET keeps its own copy of the environment, which native libraries do not see.</summary>
    private static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetNativeVariable(name, value, overwrite: 1));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class SharedDisplay : ICollectionFixture<VirtualDisplay>;
