using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dwellmend.Desktop;

/// <summary>Runs the game in its window until it quits: events in, a frame, a sleep.</summary>
sealed unsafe class WindowLoop(GameWindow window)
{
    const int DefaultFrameRate = 60;

    // A signal arrives on another thread and wakes nobody, so a minimised game looks up this often.
    const int PausedWakeMilliseconds = 250;

    readonly WindowInput input = new(window);

    public void Run()
    {
        GameLoop.Drawing += window.Draw;
        var clock = Stopwatch.StartNew();
        var (lastFrame, due) = (0.0, 0.0);
        while (!App.QuitRequested)
        {
            SDL_Event next;
            if (App.IsPaused && SDL_WaitEventTimeout(&next, PausedWakeMilliseconds))
                Handle(next);
            while (SDL_PollEvent(&next))
                Handle(next);
            if (App.IsPaused || App.QuitRequested)
                continue;

            var now = clock.Elapsed.TotalSeconds;
            GameLoop.Step(now - lastFrame);
            lastFrame = now;
            input.FollowTextFocus();

            // Frames are due at even times, so that oversleeping does not add up; after a late one the count starts afresh.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : DefaultFrameRate), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
        GameLoop.Drawing -= window.Draw;
    }

    static void SetPaused(bool paused)
    {
        if (paused != App.IsPaused)
            Log.Info($"{(paused ? "Paused" : "Resumed")} at frame {Clock.FrameCount}.");
        App.SetPaused(paused);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            // Alt+F4 closes the window even where no window manager takes the keys, or has yet to.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key == SDL_Keycode.SDLK_F4 && (happened.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitScreen();
                Log.Info($"The view is {Screen.Width}x{Screen.Height} pixels.");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.ShowWholeNext();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Handle(happened);
                break;
        }
    }
}
