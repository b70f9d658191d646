/*
 * Drains the SDL event queue into window state and game input. Read takes the events in queue
 * order and offers each to HandleWindow, which updates the flags, and then to HandleInput, which
 * passes pointer, wheel and key events to the input queue. The background flags set by one event
 * therefore already decide whether a later mouse move or scroll in the same Read counts.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Kestrune.Desktop;

/// <summary>Reads the window's event queue, never its polled state, which misses an instant click.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    private bool hasLostFocus;
    private bool isMinimised;

    /// <summary>
    /// Stays true once set, since no event clears it.
    /// </summary>
    public bool IsClosed { get; private set; }

    /// <summary>
    /// Two flags, because the events come separately: after a minimise with loss of focus, a
    /// restore alone clears only isMinimised, and this stays true until focus returns.
    /// </summary>
    public bool IsInBackground => hasLostFocus || isMinimised;

    /// <summary>Whether the latest <see cref="Read"/> uncovered or resized the window.</summary>
    public bool NeedsRedraw { get; private set; }

    /// <summary>Whether the latest <see cref="Read"/> brought news of a sound device.</summary>
    public bool HasNewSoundDevice { get; private set; }

    /// <summary>Handles all waiting events; if there is none, waits up to the given time for one.</summary>
    public void Read(int waitMs)
    {
        // Cleared before the wait, so a call that times out leaves both false. The closed, focus
        // and minimised states carry over instead.
        NeedsRedraw = HasNewSoundDevice = false;
        SDL_Event next;
        // Only the first call may wait; the polls after it return at once and end the loop when
        // the queue is empty.
        for (bool any = SDL_WaitEventTimeout(&next, waitMs); any; any = SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
        }
    }

    /// <summary>
    /// Scancodes name physical positions, so W, A, S and D keep their places on other keyboard
    /// layouts. An unlisted key still counts as a press, as Key.Other.
    /// </summary>
    private static Key KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Back,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_M => Key.M,
        SDL_SCANCODE_SPACE => Key.Space,
        _ => Key.Other,
    };

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                hasLostFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Focus also ends the minimised state, without waiting for a restore event.
                hasLostFocus = isMinimised = false;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRedraw = true;
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED:
                HasNewSoundDevice = true;
                break;
        }
    }

    private void HandleInput(in SDL_Event action)
    {
        switch (action.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when action.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToDisplay(action.button.x, action.button.y));
                break;
            // Not held back in the background, unlike motion, so a press is still released after
            // focus is lost.
            case SDL_EVENT_MOUSE_BUTTON_UP when action.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToDisplay(action.button.x, action.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsInBackground:
                input.PointerMove(window.ToDisplay(action.motion.x, action.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !IsInBackground:
                input.Scroll(action.wheel.y);
                break;
            // Holding a key down gives one press, as the system's repeats are dropped.
            case SDL_EVENT_KEY_DOWN when !action.key.repeat:
                input.Press(KeyAt(action.key.scancode));
                break;
        }
    }
}
