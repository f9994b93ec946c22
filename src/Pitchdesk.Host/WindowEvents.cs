/*
 * Drains SDL's queue on the caller's thread and passes what it finds to the engine's static state.
 * Pump and WaitWhileMinimised differ only in whether they block; both hand events to Handle, which
 * changes the application's state itself or has ToInput translate the event for Input.Send.
 * Positions, keys and modifiers go through small converters, and whatever has no counterpart in
 * the engine is dropped.
 */
using System.Numerics;
using Pitchdesk.Engine;
using SDL;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    /// <summary>
    /// Returns as soon as the queue is empty, so it can run between frames without holding them up.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Sleeps in SDL_WaitEvent instead of spinning. Handling an event is what can end the pause or
    /// request the quit, so both are checked again before the next wait; a failed wait ends the
    /// loop too.
    /// </summary>
    public void WaitWhileMinimised()
    {
        SDL_Event next;
        while (Application.IsPaused && !Application.IsQuitRequested && SDL_WaitEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetMinimised(true);
                break;
            // A minimised window may come back maximised, so either event ends the minimised
            // state.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetMinimised(false);
                break;
            default:
                if (ToInput(received) is { } input)
                {
                    Input.Send(input);
                }

                break;
        }
    }

    /// <summary>
    /// Null means that the engine has no use for the event: a middle button, say, matches neither
    /// guarded button arm and falls through to the last one.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event received) => received.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToScreen(received.motion.x, received.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when received.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerButton(ToScreen(received.button.x, received.button.y), received.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when received.button.Button == SDLButton.SDL_BUTTON_RIGHT => new InputEvent.SecondaryButton(received.button.down),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(received.wheel.x, received.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(received.key.key) is { } key =>
            new InputEvent.KeyDown(key, ToModifiers(received.key.mod)),
        SDL_EventType.SDL_EVENT_KEY_UP when ToKey(received.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(received.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// SDL measures from the top left in window units, the engine from the bottom left in pixels.
    /// With a density of 2 and a screen 1200 high, (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// Goes by keycode, which follows the keyboard layout, so the letters for shortcuts are those
    /// the layout gives. Other characters arrive as text input.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// Command stands in for Control on macOS, where the Control key itself is therefore not
    /// reported.
    /// </summary>
    private static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return When(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | When(shortcutKey, KeyModifiers.Control)
            | When(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);

        // SDL's masks cover the left and right key together, so one shared bit is enough.
        KeyModifiers When(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }
}
