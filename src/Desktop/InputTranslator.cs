using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Queues SDL's events as the game's input. SDL reports the first finger of a touch screen as the mouse, and follows a held
/// button outside the window, so a drag always gets its release.
/// </summary>
internal sealed class InputTranslator(InputState input, Window window)
{
    private static readonly Rect Screen = new(0, 0, Viewport.Width, Viewport.Height);
    private static readonly Vector2 Nowhere = -Viewport.Size;

    private bool _isDown;

    private bool IsTyping => input.TextInputArea is not null;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Release(OnScreen(e.button.x, e.button.y), isTouch: e.button.which == SDL_TOUCH_MOUSEID);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isDown:
                input.QueueMove(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueScroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Strike(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Composition = "";
                input.QueueText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Ends a press without a click, for when the window goes away from under the pointer.</summary>
    public void CancelPress() => Release(Nowhere, isTouch: false);

    private Vector2 OnScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y));

    private void Press(Vector2 position)
    {
        // The world goes on under the bars beside the screen, but what cannot be seen must not be pressed.
        if (Screen.Contains(position))
        {
            _isDown = true;
            input.QueuePress(position);
        }
    }

    private void Release(Vector2 position, bool isTouch)
    {
        _isDown = false;
        input.QueueRelease(position);
        if (isTouch)
        {
            // A lifted finger hovers over nothing.
            input.QueueMove(Nowhere);
        }
    }

    private void Strike(in SDL_KeyboardEvent stroke)
    {
        // While a word is being composed, the keys are the input method's.
        if ((IsTyping && input.Composition != "") || (stroke.repeat && stroke.key != SDL_Keycode.SDLK_BACKSPACE))
        {
            return;
        }

        var isShortcut = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && IsTyping && stroke.key == SDL_Keycode.SDLK_V)
        {
            input.QueueText(string.Concat((SDL_GetClipboardText() ?? "").Where(character => !char.IsControl(character))));
        }
        else if (!isShortcut && KeyOf(stroke.key) is { } key)
        {
            input.QueueKey(key);
        }
    }

    private Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_W when !IsTyping => Key.W,
        SDL_Keycode.SDLK_L when !IsTyping => Key.L,
        _ => null,
    };
}
