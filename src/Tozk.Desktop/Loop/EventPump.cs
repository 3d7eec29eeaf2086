namespace Tozk.Desktop;

/// <summary>Hands the window's events to the game's input.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private readonly FocusFilter m_focus = new();
    private bool m_gameHasFocus = true;

    /// <summary>The window was closed, or the system asked the process to end.</summary>
    public bool IsClosed { get; private set; }

    /// <param name="now">Seconds since the window opened.</param>
    public void Pump(double now)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, now);
        PassOnFocus(now);
        window.TakesText = Input.WantsText;
    }

    private static void SendKey(in SDL_KeyboardEvent press)
    {
        Key? key = press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN => Key.Return,
            SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ => null,
        };

        // A held Escape must not close one window after another.
        if (key is not null && (!press.repeat || key == Key.Backspace))
            Input.SendKey(key.Value);
        else if (Input.WantsText && IsPaste(press))
            Input.SendText((SDL_GetClipboardText() ?? "").ReplaceLineEndings(" ").Trim());
    }

    // With Alt it is no paste: some keyboards report their AltGr as Control and Alt.
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void Handle(in SDL_Event next, double now)
    {
        // Before the event itself, so that the game has the focus back when a press that brought it back arrives.
        m_focus.Hear(next.Type, now);
        PassOnFocus(now);
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                SendButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                SendKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(next.text.GetText() ?? "");
                break;
        }
    }

    // SDL reports the first finger on a touch screen as the left button of a mouse of its own.
    private void SendButton(in SDL_MouseButtonEvent change)
    {
        if (change.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        int button = change.Button == SDLButton.SDL_BUTTON_LEFT ? 0 : 1;
        var position = window.ToScreen(change.x, change.y);
        if (change.down)
            Input.SendPress(position, button, isTouch: change.which == SDL_TOUCH_MOUSEID);
        else
            Input.SendRelease(position, button);
    }

    private void PassOnFocus(double now)
    {
        if (m_focus.HasFocus(now) == m_gameHasFocus)
            return;
        m_gameHasFocus = !m_gameHasFocus;
        Input.SendFocus(m_gameHasFocus);
    }
}
