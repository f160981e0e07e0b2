using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Zelmoria.Desktop;

/// <summary>Hands the window's events to the scene.</summary>
internal sealed unsafe class EventPump(GameWindow window, Stage stage)
{
    /// <summary>
    /// Under a window manager that grabs the button, a very short click such as a tap arrives twice within a few milliseconds.
    /// No hand is that quick, so a press this soon after a release on the same spot is an echo.
    /// </summary>
    private const ulong EchoNanoseconds = 20_000_000;

    private SDL_MouseButtonEvent lastRelease;

    /// <summary>
    /// Sleeps for the given time, waking only to pass events on. The time their handling took is reported as a slow frame when it
    /// is longer than a frame, as the frame waits for it; the sleep between events is not counted.
    /// </summary>
    public void PumpFor(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        TimeSpan handling = TimeSpan.Zero;
        SDL_Event e;
        while (SDL_WaitEventTimeout(&e, (int)Math.Ceiling(Math.Max(0, (time - Stopwatch.GetElapsedTime(start)).TotalMilliseconds))))
        {
            long handled = Stopwatch.GetTimestamp();
            Handle(e);
            handling += Stopwatch.GetElapsedTime(handled);
        }

        SlowFrames.Report("input", handling);
    }

    private static Key? KeyOf(SDL_KeyboardEvent e)
    {
        bool isCommand = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return (uint)e.key switch
        {
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_RETURN or SDLK_KP_ENTER when !e.repeat => Key.Enter,
            SDLK_A when isCommand => Key.SelectAll,
            SDLK_C when isCommand => Key.Copy,
            SDLK_X when isCommand => Key.Cut,
            SDLK_V when isCommand => Key.Paste,
            _ => null,
        };
    }

    private void Handle(SDL_Event e)
    {
        InputRouter input = stage.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Device.Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                stage.Resize(window.Metrics);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(e.button):
                input.PointerDown(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastRelease = e.button;
                input.PointerUp(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "", e.edit.start);
                break;
        }
    }

    private bool IsEcho(SDL_MouseButtonEvent press) =>
        (press.x, press.y) == (lastRelease.x, lastRelease.y) && press.timestamp < lastRelease.timestamp + EchoNanoseconds;

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.Density;
}
