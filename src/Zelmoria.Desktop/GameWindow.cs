namespace Zelmoria.Desktop;

/// <summary>The native window. The scene is painted straight into its surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int MinHeight = 480;
    private const float Aspect = 9f / 16;

    /// <summary>Leaves room for the title bar.</summary>
    private const float MaxShareOfDisplay = 0.92f;

    /// <summary>
    /// The size of the window's icon on a display at 100 %; the larger sizes are for denser displays. X11 takes this one alone, and
    /// halves it cleanly where it wants 16 pixels.
    /// </summary>
    private const int IconSize = 32;

    private readonly SDL_Window* window;
    private InputField? typingInto;
    private bool hasPresented;

    private GameWindow(SDL_Window* window)
    {
        this.window = window;
        SDL_SetWindowMinimumSize(window, (int)(MinHeight * Aspect), MinHeight);

        // Windows takes the window's icon from the program, which carries it in every size.
        if (!OperatingSystem.IsWindows())
        {
            SetIcon();
        }
    }

    /// <summary>Pixels for each of the window system's own units; above 1 on high-density displays.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public ScreenMetrics Metrics
    {
        get
        {
            (int width, int height) = (0, 0);
            SDL_GetWindowSizeInPixels(window, &width, &height);
            (width, height) = (Math.Max(1, width), Math.Max(1, height));
            SDL_Rect safe;
            return SDL_GetWindowSafeArea(window, &safe) && safe.h > 0
                ? new ScreenMetrics(width, height, Math.Max(0, height - ToPixels(safe.y + safe.h)), height - ToPixels(safe.y))
                : new ScreenMetrics(width, height);
        }
    }

    /// <summary>Null when there is no display to open a window on.</summary>
    public static GameWindow? Open()
    {
        SDL_SetAppMetadata(Settings.GameTitle, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back to a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            return null;
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes pixels as they are; going through OpenGL would only cost time and memory.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            height = Math.Min(height, Math.Min(usable.h * MaxShareOfDisplay, usable.w / Aspect));
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window = SDL_CreateWindow(Settings.GameTitle, (int)(height * Aspect), (int)height, Flags);
        return window is null ? null : new GameWindow(window);
    }

    public void Present(Stage stage)
    {
        SDL_Surface* surface = SDL_GetWindowSurface(window);
        if (surface is null)
        {
            // Some systems give a minimised window none; the scene still needs its paint when it comes back.
            return;
        }

        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            stage.Paint(new PixelBuffer(surface->pixels, surface->w, surface->h, surface->pitch));
        }
        else
        {
            using var picture = new Picture(surface->w, surface->h);
            stage.Paint(picture.Pixels);
            SDL_Surface* painted = SurfaceOver(picture.Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            SDL_BlitSurface(painted, null, surface, null);
            SDL_DestroySurface(painted);
        }

        SDL_UpdateWindowSurface(window);
        if (!hasPresented)
        {
            hasPresented = true;
            Log.Info($"The window is open: {surface->w} x {surface->h} pixels on {SDL_GetCurrentVideoDriver()}");
        }
    }

    /// <summary>Turns text input on while a field takes it, and keeps the input method's candidates beside the caret.</summary>
    public void FollowInputField(Stage stage)
    {
        InputField? field = stage.Input.ActiveField;
        if (field != typingInto)
        {
            _ = field is null ? SDL_StopTextInput(window) : SDL_StartTextInput(window);
            typingInto = field;
        }

        if (field is not null)
        {
            (Rect box, Rect caret) = (field.Bounds.Scaled(stage.Scale / Density), field.CaretBounds.Scaled(stage.Scale / Density));
            var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
            SDL_SetTextInputArea(window, &area, (int)(caret.X - box.X));
        }
    }

    public void Dispose() => SDL_DestroyWindow(window);

    /// <summary>Gives the window the icon, drawn afresh for each size.</summary>
    private void SetIcon()
    {
        SDL_Surface* icon = null;
        foreach (int size in GameScene.IconSizes.Where(size => size >= IconSize))
        {
            using var picture = new Picture(size, size);
            GameScene.PaintIcon(picture.Pixels);
            SDL_Surface* image = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            picture.CopyUnpremultiplied(image->pixels, image->pitch);
            if (icon is null)
            {
                icon = image;
            }
            else
            {
                SDL_AddSurfaceAlternateImage(icon, image);
                SDL_DestroySurface(image);
            }
        }

        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static SDL_Surface* SurfaceOver(PixelBuffer pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.Address, pixels.Stride);

    private int ToPixels(int units) => (int)MathF.Round(units * Density);
}
