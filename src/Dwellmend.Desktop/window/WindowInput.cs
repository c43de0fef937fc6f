/*
 * Turns SDL events into calls on Input. WindowLoop passes Handle the events it does not deal with
 * itself, and those that match no case here are dropped. After each frame's step the loop calls
 * FollowTextFocus, which starts or stops SDL's text input when Input.WantsText changes. Characters
 * arrive as text events, editing keys as key presses.
 */
using SDL;
using static SDL.SDL3;

namespace Dwellmend.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game's input queue. SDL reports a touch screen as a mouse.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// What SDL was last asked for, so that it is called only when the wish changes.
    /// </summary>
    bool typing;

    public void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes make one amount, with x negated: y 1, x 0 gives 1; y 0, x 1 gives -1.
                Input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            // A key that ToEditKey maps to null fails the pattern, so letters do not arrive twice.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(happened.key.key) is { } key:
                Input.PressKey(key);
                break;
        }
    }

    /// <summary>Typing is on only while a field wants it, since it may bring up an input method or an on-screen keyboard.</summary>
    public void FollowTextFocus()
    {
        if (typing == Input.WantsText)
            return;
        typing = !typing;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
