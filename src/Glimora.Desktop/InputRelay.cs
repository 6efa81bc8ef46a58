/*
 * Sorts each event that GameLoop passes on, and converts positions to the game's screen through
 * the window's Letterbox. The mouse and the fingers share one path: SetDown and Move keep
 * fingersDown up to date, so that the game gets one release for each press. Keys go two ways, as
 * presses through PressKey and as finished text through Type.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the game's input.</summary>
internal sealed unsafe class InputRelay
{
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
    /// <summary>
    /// 30 ms.
    /// </summary>
    private const ulong EchoNanoseconds = 30_000_000;

    private readonly GameWindow window;
    private readonly InputState input;
    /// <summary>
    /// Where each pressed pointer was last, the mouse included. LiftAllFingers needs the positions,
    /// as a focus event brings none.
    /// </summary>
    private readonly Dictionary<long, Vector2> fingersDown = [];
    private (Vector2 Position, ulong Time) lastRelease;

    public InputRelay(GameWindow window, InputState input)
    {
        this.window = window;
        this.input = input;

        // A touch would otherwise arrive twice, once as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // The click that brings the window to the front then also counts in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Pass(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Mouse positions come in points and touches as shares of the window, hence the
                // two conversions.
                Move(InputState.Mouse, window.Letterbox.PointToScreen(news.motion.x, news.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PassLeftButton(news.button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.PressSecondary();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins. A purely sideways turn counts with its sign reversed,
                // so x = 2 gives -2.
                input.TurnWheel(news.wheel.y != 0 ? news.wheel.y : -news.wheel.x);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Move((long)news.tfinger.fingerID, window.Letterbox.ShareToScreen(news.tfinger.x, news.tfinger.y));
                break;
            // A cancelled touch is let go like a lifted one, or the finger would stay down.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SetDown((long)news.tfinger.fingerID, window.Letterbox.ShareToScreen(news.tfinger.x, news.tfinger.y), news.Type == SDL_EVENT_FINGER_DOWN);
                break;
            case SDL_EVENT_KEY_DOWN:
                PressKey(news.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(Marshal.PtrToStringUTF8((nint)news.text.text) ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(Marshal.PtrToStringUTF8((nint)news.edit.text) ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LiftAllFingers();
                break;
        }
    }

    /// <summary>
    /// Null means that the key edits nothing. V is such a key unless Ctrl or the GUI key is held,
    /// and then PressKey treats it as a plain character.
    /// </summary>
    private static EditKey? EditKeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_V when (key.mod & Shortcut) != 0 => EditKey.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EditKey.Paste,
        _ => null,
    };

    private void PressKey(in SDL_KeyboardEvent key)
    {
        if (EditKeyOf(key) is { } edit)
        {
            // Repeats pass here, so a held Backspace goes on erasing; the characters below count
            // once for each press.
            input.PressKey(edit);
        }
        else if (!key.repeat && key.key is >= SDL_Keycode.SDLK_SPACE and <= SDL_Keycode.SDLK_Z)
        {
            // In this range SDL's key codes equal the ASCII codes, so the A key gives 'a', with or
            // without Shift.
            input.PressKey((char)key.key);
        }
    }

    private void PassLeftButton(in SDL_MouseButtonEvent button)
    {
        var position = window.Letterbox.PointToScreen(button.x, button.y);

        // Some X11 window managers replay a click, so that a very short one, such as a touchpad's tap, arrives twice.
        if (button.down && position == lastRelease.Position && button.timestamp - lastRelease.Time < EchoNanoseconds)
        {
            return;
        }
        if (!button.down)
        {
            lastRelease = (position, button.timestamp);
        }
        SetDown(InputState.Mouse, position, button.down);
    }

    private void Move(long finger, Vector2 position)
    {
        // Only pressed pointers are tracked, but the game hears of each move, so a hovering mouse
        // reaches it too.
        if (fingersDown.ContainsKey(finger))
        {
            fingersDown[finger] = position;
        }
        input.Move(position, finger);
    }

    private void SetDown(long finger, Vector2 position, bool down)
    {
        // A second press without a release between, or a release without a press, changes nothing
        // and is not passed on.
        if (down && fingersDown.TryAdd(finger, position))
        {
            input.Press(position, finger);
        }
        else if (!down && fingersDown.Remove(finger))
        {
            input.Release(position, finger);
        }
    }

    /// <summary>Their releases will go to another window.</summary>
    private void LiftAllFingers()
    {
        foreach (var (finger, position) in fingersDown)
        {
            input.Release(position, finger);
        }
        // Once forgotten, a finger whose release does still arrive is not released twice.
        fingersDown.Clear();
    }
}
