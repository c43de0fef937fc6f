using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dwellmend.Desktop;

/// <summary>The window with its OpenGL context and renderer. While it is open, the game has graphics.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Dwellmend";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrontCopy? frontCopy;
    int swapInterval = -1;

    GameWindow((int Width, int Height)? size, SDL_WindowFlags flags)
    {
        Memory.KeepFreedMemory();
        Recompiling.YieldToFrames();
        SDL_SetAppMetadata(Title, App.Version, "dwellmend");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Dwellmend found no display to open its window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? TallestSize();
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Dwellmend needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, 90, 100);
        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        frontCopy = FrontCopy.ForCurrentContext(screen);
        (Camera.Device, App.HasGraphics) = (Renderer, true);
        FitScreen();
    }

    public GlRenderer Renderer { get; }

    /// <summary>The whole window in the display's real pixels.</summary>
    public PixelRect Pixels { get; private set; }

    internal SDL_Window* Handle => window;

    /// <summary>Whether a frame shows only the parts of the window that it changed, rather than swapping the whole.</summary>
    /// <remarks>Only a swap waits for the display, when the game asks for that.</remarks>
    public bool ShowsChangedParts => frontCopy is not null && App.VSyncCount == 0;

    /// <summary>Makes the player's window, to be shown; with no size, the tallest 9:16 that fits the display.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open((int Width, int Height)? size)
    {
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        var opened = new GameWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        opened.SetIcon();
        Recompiling.CompileAhead();
        return opened;
    }

    /// <summary>A window that nobody sees, for pictures. On Linux it needs no display.</summary>
    public static GameWindow OpenOffscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GameWindow((width, height), default);
    }

    public static void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>Shows a message box and waits for it, if there is a display to show it on.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Draws the game as it stands and shows it: where the window can show parts of its frame, only the parts that changed.</summary>
    public void Draw()
    {
        var laidDown = Renderer.DrawWindow(Pixels.Width, Pixels.Height);
        if (laidDown is null || !ShowsChangedParts)
        {
            Swap();
            return;
        }
        for (var i = 0; i < laidDown.Count; i++)
        {
            var area = laidDown[i];
            frontCopy!.Show((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        }
        Renderer.KeepWindow();
    }

    public void Swap()
    {
        Renderer.LoseWindow();
        if (swapInterval != App.VSyncCount)
            SDL_GL_SetSwapInterval(swapInterval = App.VSyncCount);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Has the next frame shown whole: what the window showed was lost, to another window that lay over it, say.</summary>
    internal void ShowWholeNext() => Renderer.LoseWindow();

    public void Dispose()
    {
        (Camera.Device, App.HasGraphics) = (null, false);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Gives the game's screen the size of the view in the window as it is now.</summary>
    internal void FitScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Pixels = new PixelRect(0, 0, Math.Max(width, 1), Math.Max(height, 1));
        var view = Pixels.FitView();
        Screen.Resize(view.Width, view.Height);
    }

    /// <summary>The game's screen position of a point in SDL's window coordinates, which start at the top left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        var view = Pixels.FitView();
        return new Vector2(x * density - view.X, Pixels.Height - y * density - view.Y);
    }

    void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.png")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var icon = Png.Decode(bytes)!;
        fixed (Color32* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static (int Width, int Height) TallestSize()
    {
        const int titleBar = 48;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);
        var unit = Math.Max(Math.Min((usable.h - titleBar) / 16, usable.w / 9), 20);
        return (unit * 9, unit * 16);
    }
}
