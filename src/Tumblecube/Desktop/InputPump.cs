/*
 * Drains SDL's event queue into the world's input. Each Pump first brings SDL's text input in line
 * with the focused field, then gives every waiting event to Handle, which queues it for the world
 * or calls the world directly. Pointer positions pass through Viewport from window to screen
 * coordinates, and key codes through KeyOf. The field kept in typingInto also decides whether key
 * repeats get through.
 */
using SDL;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>Turns the window's events into the world's input.</summary>
internal sealed unsafe class InputPump
{
    /// <summary>
    /// Both coordinates are -100000: the pointer position queued when the mouse leaves the window.
    /// </summary>
    private static readonly Vector2 FarAway = new(-1e5f);

    private readonly DesktopWindow window;
    private readonly World world;
    /// <summary>
    /// The field that text input was last started for, or null while it is stopped.
    /// </summary>
    private TextField? typingInto;

    public InputPump(DesktopWindow window, World world)
    {
        this.window = window;
        this.world = world;
        world.Input.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Built anew at each use, so that a resized window counts from the next event on.
    /// </summary>
    private Viewport Viewport => new(world.ScreenSize, window.Size);

    public void Pump()
    {
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Null for a key with no counterpart, which Handle then ignores. Letters go by their distance
    /// from A, so C gives Key.A + 2; this needs Key's letters in alphabetical order without gaps.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI => Key.Control,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };

    private void Handle(in SDL_Event next)
    {
        var input = world.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                world.Post(() => Game.GameInterfaceManager.Instance.OnLowMemory());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(Viewport.ToScreen(new Vector2(next.motion.x, next.motion.y)));
                break;
            // While the pointer is held the guard fails and the event is dropped, so a drag keeps
            // its last position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.PointerHeld:
                input.QueueMove(FarAway);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.button == SDL_BUTTON_LEFT:
                input.QueueMove(Viewport.ToScreen(new Vector2(next.button.x, next.button.y)));
                // Queued after the move, so that the press or release finds the pointer already in
                // its place.
                input.QueueButton(next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.TouchCount++;
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Stops at zero when a finger lifts that was not counted.
                input.TouchCount = Math.Max(0, input.TouchCount - 1);
                break;
            // Must stand before the general key case. With a field focused the guard fails and
            // repeats reach it, so a held Backspace goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.repeat && typingInto is null:
                // Or a key held a little too long would answer one dialog and go on to the window below it.
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.QueueKey(key, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.QueueText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.QueueComposition(next.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Turns the input method on while a field has the focus, and tells it where to show its candidates.</summary>
    private void FollowFocus()
    {
        var field = world.Input.Focus as TextField;
        // SDL is told only when the focus changes; going straight from one field to another sets
        // the new area and starts again without a stop.
        if (field == typingInto)
        {
            return;
        }

        typingInto = field;
        if (typingInto is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var box = typingInto.Node.ScreenBounds.Transformed(Viewport.ScreenToSurface);
        var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
