/*
 * Runs the real desktop game inside the test process, on the X server from VirtualDisplay, and
 * works it with xdotool, xclip and pushed SDL events. No frame runs by itself: WaitFor runs the
 * game's loop until a condition holds, so input sent by Do or Click takes effect only in a later
 * wait. Click finds an object by the end of its path and turns its place in the world into window
 * pixels. Dispose closes the game and fails the test if a fault was logged.
 */
using System.Diagnostics;
using Glimora.Game;
using Glimora.Platform;
using SDL;
using SkiaSharp;

namespace Glimora.Desktop.Tests;

/// <summary>The real window, worked with a real pointer and keyboard.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glimora-").FullName;
    private readonly DesktopGame game;

    public WindowTests()
    {
        game = new DesktopGame(new Options { DataFolder = folder, Language = "English" });

        // Wider than the picture, so that every click also crosses the letterbox.
        Do("windowsize %1 1000 720 windowfocus %1");
        WaitFor("the new size", () => game.Host.Window.Letterbox.Pixels == new SKSizeI(1000, 720));
    }

    [Fact]
    public void ANewPlayerAgreesReachesTheSalonAndIsLoggedIn()
    {
        Click("PolicyDialog/Sheet/Agree");
        WaitFor("the salon", () => Scenes.Index == SceneIndex.Makeover);
        WaitFor("an account", () => !string.IsNullOrEmpty(SDKService.Account));
    }

    [Fact]
    public void AFieldTakesTypingEditingAndPaste()
    {
        // The high order puts this canvas in front of the game's own screens, so that the click
        // reaches the field.
        var field = Assets.ParseTemplate("""
            Canvas: {order: 100000}
            children:
              Field:
                at: [-300, 700]
                size: [300, 100]
                InputField: {label: Label}
                children: {Label: {Text: {}}}
            """).Create().GetBelow<InputField>()!;
        // The game may change scenes while the test waits, and the field has to outlive that.
        field.Object.Parent!.KeepAcrossScenes();
        Click("Field");
        WaitFor("the focus", () => field.HasFocus);
        using (var copy = Process.Start(new ProcessStartInfo("xclip", "-selection clipboard") { RedirectStandardInput = true })!)
        {
            copy.StandardInput.Write("口红");
            // xclip reads until its input ends, so it would wait forever without this.
            copy.StandardInput.Close();
            copy.WaitForExit();
        }

        // The paste must not be sent before the game's host sees the text.
        WaitFor("the clipboard", () => game.Host.Clipboard != "");
        // Window 0 means the one with the focus, so the keys arrive as if typed. BackSpace takes
        // the x away, and the space and the paste complete "Hi 口红".
        Do("key --window 0 H i x BackSpace space ctrl+v Return");
        WaitFor("the entry", () => !field.HasFocus);
        Assert.Equal("Hi 口红", field.Value);
    }

    [Fact]
    public unsafe void TwoTouchesArriveApartAndAreLiftedWhenTheFocusGoes()
    {
        WaitFor("the dialog", () => Scenes.Find<PolicyDialog>() != null);
        Scenes.Find<PolicyDialog>()!.Object.Hide();
        foreach (var (finger, y) in new[] { (1, 0.25f), (2, 0.75f) })
        {
            var touch = new SDL_Event { tfinger = { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)finger, x = 0.5f, y = y } };
            SDL3.SDL_PushEvent(&touch);
        }
        WaitFor("both fingers", () => Input.Touches.Count == 2);
        // SDL measures from the top in fractions of the window, and the game from the bottom in
        // units of 1920: 0.25 becomes 0.75 * 1920 = 1440, and 0.75 becomes 480.
        Assert.Equal([1440, 480], Input.Touches.Select(touch => touch.Position.Y));

        var away = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST };
        SDL3.SDL_PushEvent(&away);
        WaitFor("the release", () => Input.Released);
    }

    [Fact]
    public void AClickThatIsReplayedCountsOnce()
    {
        var clicks = 0;
        var screen = Assets.ParseTemplate("{Canvas: {order: 100000}, children: {Pad: {size: 300, Button: {}}}}").Create();
        screen.KeepAcrossScenes();
        screen.GetBelow<Button>()!.OnClick.Add(() => clicks++);
        Click("Pad", "--repeat 2 --delay 0");
        WaitFor("the click", () => clicks > 0);
        // Ten further frames give a second click the time to show up before the count is checked.
        var later = Clock.FrameCount + 10;
        WaitFor("any echo", () => Clock.FrameCount > later);
        Assert.Equal(1, clicks);
    }

    public void Dispose()
    {
        // The game is closed before its log is read, so that faults while closing count too. The
        // folder is deleted before the assertion, which would otherwise leave it behind on
        // failure.
        game.Dispose();
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Directory.Delete(folder, recursive: true);
        Assert.False(log.Contains(" Fault "), log);
    }

    private static void Do(string actions) => VirtualDisplay.Do(actions);

    private void Click(string pathTail, string manner = "")
    {
        WaitFor(pathTail, () => Scenes.Find(pathTail) != null);
        // A dialog may still be sliding in. Its place is therefore worked out only after half a
        // second of the game's time.
        var settled = Clock.RealTime + 0.5;
        WaitFor("it to stand still", () => Clock.RealTime > settled);

        // Worked out here, not by the code under test: a picture of 405 by 720 in the middle of the window.
        var place = Scenes.Find(pathTail)!.Box!.WorldArea.Centre * 720 / 1920;
        // The bar on the left is (1000 - 405) / 2, about 297 pixels, and y is turned over because
        // the world counts from the bottom. The world's middle (540, 960) scales to (202.5, 360)
        // and is clicked at about (500, 360).
        Do($"mousemove --window %1 {297 + place.X:0} {720 - place.Y:0} click --window 0 {manner} 1");
    }

    /// <summary>
    /// The condition is tested before a frame is run, so one that already holds costs no frame.
    /// </summary>
    private void WaitFor(string what, Func<bool> condition)
    {
        for (var time = Stopwatch.StartNew(); !condition(); game.Loop.RunFrame())
        {
            Assert.True(time.Elapsed < TimeSpan.FromSeconds(60), $"gave up waiting for {what}");
        }
    }
}
