/*
 * Drains SDL's event queue into the game's input feed and keeps the system's text input in step
 * with the field being edited. Pump turns each event into a key change, a pointer position, a
 * wheel turn or text. FollowTyping compares the feed's typing area with isTyping, and Pump reads
 * that flag to decide whether a key press also edits text. SDL measures from the top left and the
 * game from the bottom left, so both methods rely on Measure to cross between them.
 */
using SDL;
using static SDL.SDL3;

namespace Reedwater.Desktop;

/// <summary>Passes the window's events on to the game.</summary>
sealed unsafe class WindowInput(Window window)
{
    const int LongestPaste = 256;

    /// <summary>
    /// What FollowTyping last told SDL, so a field that has just gained the keyboard counts only
    /// after its next call.
    /// </summary>
    bool isTyping;

    public void Pump()
    {
        var feed = Input.Feed;
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Device.Quit();
                    break;
                // A key let go while another window has the focus could otherwise stay held in the
                // game.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    feed.ReleaseAll();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    feed.MovePointer(ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    feed.MovePointer(ToScreen(e.button.x, e.button.y));
                    // The pointer is moved first, so that the press counts where this event
                    // happened and not where the last motion ended.
                    Set(Key.Pointer, e.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    feed.TurnWheel(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    // Repeats reach Edit, so a held backspace goes on deleting, but not Set, which
                    // sees one press and one release. While typing, an arrow key does both.
                    if (isTyping && e.key.down) Edit(e.key);
                    if (!e.key.repeat && KeyOf(e.key.scancode) is { } key) Set(key, e.key.down);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    feed.Composition = e.edit.GetText() ?? "";
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    feed.Composition = "";
                    feed.Type(e.text.GetText() ?? "");
                    break;
            }
        }
    }

    /// <summary>The input method is on only while a field has the keyboard; otherwise it would swallow the walking keys.</summary>
    public void FollowTyping()
    {
        var area = Input.Feed.TypingArea;
        if (isTyping == area.HasValue) return;
        isTyping = area.HasValue;
        // Text left half composed would show in the next field, and would keep Edit from passing
        // on the editing keys.
        Input.Feed.Composition = "";
        if (area is { } field)
        {
            var (picture, height) = Measure();
            float zoom = picture.Width / Device.ScreenWidth;
            var corner = picture.Min + new Vector2(field.X, field.Max.Y) * zoom;
            var size = field.Size * zoom;
            // The corner is the field's top left measured upwards, and SDL wants it measured
            // downwards: in a window 800 high, a corner at 300 becomes 500.
            var rect = new SDL_Rect { x = (int)corner.X, y = (int)(height - corner.Y), w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window.Handle, &rect, 0);
            SDL_StartTextInput(window.Handle);
        }
        else SDL_StopTextInput(window.Handle);
    }

    static void Set(Key key, bool down)
    {
        if (down) Input.Feed.Press(key);
        else Input.Feed.Release(key);
    }

    static void Edit(SDL_KeyboardEvent press)
    {
        bool command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // While the input method composes, these keys are its own.
        if (Input.Feed.Composition == "" && EditingKeyOf(press.key) is { } editing) Input.Feed.Type($"{editing}");
        if (press.key == SDL_Keycode.SDLK_V && command && SDL_GetClipboardText() is { } pasted)
            Input.Feed.Type(pasted[..Math.Min(pasted.Length, LongestPaste)]);
    }

    static char? EditingKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Editing.RubOut,
        SDL_Keycode.SDLK_DELETE => Editing.Delete,
        SDL_Keycode.SDLK_HOME => Editing.Home,
        SDL_Keycode.SDLK_END => Editing.End,
        SDL_Keycode.SDLK_LEFT => Editing.Left,
        SDL_Keycode.SDLK_RIGHT => Editing.Right,
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard, so the walking keys keep their shape on every layout,
    /// whereas Edit goes by keycodes, which follow the layout.
    /// </summary>
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_Z => Key.Z,
        SDL_Scancode.SDL_SCANCODE_X => Key.X,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        _ => null,
    };

    Vector2 ToScreen(float x, float y)
    {
        var (picture, height) = Measure();
        // With a picture 800 wide that starts at 100, an x of 500 falls halfway across the screen.
        // A point on the black bars gives a position outside the screen, which is not clamped.
        return (new Vector2(x, height - y) - picture.Min) / picture.Size * Device.Screen.Size;
    }

    /// <summary>In the units of pointer events, which are not pixels on a dense display.</summary>
    (Rect Picture, int Height) Measure()
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // Window.Picture is in pixels: at a density of 2, a picture 1600 pixels wide becomes 800
        // units, which matches the height returned with it.
        return (window.Picture.Transformed(Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(window.Handle))), height);
    }
}
