/*
 * Runs each frame in a fixed order: wait for its time, take the events, step the world, paint. Run
 * repeats this until a quit event sets closed. While the window cannot be seen, the loop sleeps
 * inside TakeEvents with the sound paused, and events alone wake it.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>Takes the window's events, steps the world and shows it, at the game's frame rate.</summary>
internal sealed unsafe class GameLoop(DesktopHost host, World world)
{
    private readonly InputRelay relay = new(host.Window, world.Input);
    /// <summary>
    /// Kept in a field so that no new delegate is made for each frame.
    /// </summary>
    private readonly Action<SKCanvas> draw = world.Draw;
    private readonly Stopwatch time = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool paused;
    private bool closed;

    public void Run()
    {
        RunFrame();
        using var process = Process.GetCurrentProcess();
        Log.Info($"first frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
        while (!closed)
        {
            RunFrame();
        }
    }

    public void RunFrame()
    {
        WaitForNextFrame();
        TakeEvents();
        var seconds = (float)(time.Elapsed - lastFrame).TotalSeconds;
        // Adds the rounded step instead of reading the clock again, so what rounding to float
        // loses is carried into the next frame.
        lastFrame += TimeSpan.FromSeconds(seconds);
        host.PassTime(seconds);
        world.Step(seconds);
        host.Window.Paint(draw);
    }

    private void TakeEvents()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
        {
            Take(news);
        }
        if (!host.Window.CanBeSeen)
        {
            SleepUntilSeen();
        }
    }

    private void Take(in SDL_Event news)
    {
        // The relay comes first, so on lost focus the fingers are lifted before the world is
        // paused.
        relay.Pass(news);
        switch (news.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            // The guards let only a real change through, so a repeated focus event cannot flip the
            // pause back.
            case SDL_EVENT_WINDOW_FOCUS_LOST when !paused:
            case SDL_EVENT_WINDOW_FOCUS_GAINED when paused:
                world.Pause(paused = !paused);
                break;
        }
    }

    private void SleepUntilSeen()
    {
        host.PauseSound(true);
        SDL_Event news;
        while (!closed && !host.Window.CanBeSeen && SDL_WaitEvent(&news))
        {
            Take(news);
        }
        host.PauseSound(false);
    }

    /// <summary>Keeps to a timetable, so that it adds no wait of its own where the display already sets the pace.</summary>
    private void WaitForNextFrame()
    {
        var spare = nextFrame - time.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            // A late frame moves the timetable to now, so missed frames are dropped and not caught
            // up in a burst. At 50 frames a second, a frame due at 100 ms but begun at 130 makes
            // the next one due at 150.
            nextFrame -= spare;
        }
        nextFrame += TimeSpan.FromSeconds(1.0 / world.Clock.TargetFrameRate);
    }
}
