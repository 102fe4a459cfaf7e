using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>The game's one native window.</summary>
public sealed unsafe class Window : IPlatform, IDisposable
{
    private const int IconSide = 128;
    private const int SmallestWidth = 640;
    private const float ShareOfDesktop = 0.85f;

    private readonly IDisplay display;

    /// <summary>Without a width, the window takes most of the desktop.</summary>
    internal Window(string title, Picture? icon, int? width)
    {
        SDL_SetAppMetadata(title, Stage.Version, "SixRealms");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        // Trying Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // With no display to be had, SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw NoDisplay();

        var wanted = width ?? FittingWidth();
        display = (IDisplay?)GlDisplay.TryOpen(flags => Create(title, wanted, flags)) ?? new CpuDisplay(Create(title, wanted, 0));
        if (Handle is null)
            throw NoDisplay();
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, HeightFor(SmallestWidth));
        if (icon is not null)
            SetIcon(icon);
        SDL_ShowWindow(Handle);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int TargetFrameRate
    {
        get;
        set => field = value > 0 ? value : RefreshRate;
    } = Clock.StepsPerSecond;

    public float DrawnFrameRate { get; internal set; } = Clock.StepsPerSecond;

    public int RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate >= 1
            ? (int)MathF.Round(mode->refresh_rate)
            : Clock.StepsPerSecond;

    public DateTime LocalTime => DateTime.Now;

    public bool UsesOpenGl => display is GlDisplay;

    /// <summary>Bytes that the graphics library keeps of textures that nothing holds; none without OpenGL.</summary>
    public long UnusedTextureBytes => (display as GlDisplay)?.Renderer.UnusedTextureBytes ?? 0;

    /// <summary>Whether a frame is drawn and shown only in its dirty rectangles, the rest of the window kept as it was.</summary>
    public bool DrawsOnlyChanges => display.DrawsOnlyChanges;

    public bool IsClosing { get; private set; }

    internal SDL_Window* Handle => display.Window;

    private bool IsCovered => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    // Input comes in window units, of which a dense screen has fewer than pixels.
    private Matrix3x2 CanvasToWindow => Canvas.Letterbox(PixelSize) * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(Handle));

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Quit() => IsClosing = true;

    public void SetTextInput(Rect? area)
    {
        if (area?.Transformed(CanvasToWindow) is not { } place)
        {
            SDL_StopTextInput(Handle);
            return;
        }
        var rect = new SDL_Rect { x = (int)place.Min.X, y = (int)place.Min.Y, w = (int)place.Size.X + 1, h = (int)place.Size.Y + 1 };
        SDL_SetTextInputArea(Handle, &rect, 0);
        if (!SDL_TextInputActive(Handle))
            SDL_StartTextInput(Handle);
    }

    public void Dispose()
    {
        display.Dispose();
        SDL_Quit();
    }

    internal Vector2 ToCanvas(float x, float y) =>
        Matrix3x2.Invert(CanvasToWindow, out var inverse) ? Vector2.Transform(new Vector2(x, y), inverse) : Vector2.Zero;

    /// <returns>Whether a new frame was presented.</returns>
    internal bool Draw(Stage stage)
    {
        if (IsCovered)
        {
            display.Forget();
            return false;
        }
        return display.Present(stage, (int)PixelSize.X, (int)PixelSize.Y);
    }

    /// <summary>The window has been uncovered or has lost its pixels otherwise, so the next frame is presented in full.</summary>
    internal void Forget() => display.Forget();

    private static StartupException NoDisplay() =>
        new("无法打开窗口，请在图形桌面中启动游戏。", "Cannot open a window: start the game from a desktop, or set DISPLAY.");

    private static int HeightFor(int width) => (int)MathF.Round(width * Canvas.Height / Canvas.Width);

    private static int FittingWidth()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) : Canvas.Size;
        return Math.Max(SmallestWidth, (int)(Canvas.Letterbox(room * ShareOfDesktop).M11 * Canvas.Width) / 16 * 16);
    }

    private static SDL_Window* Create(string title, int width, SDL_WindowFlags flags) => SDL_CreateWindow(title, width, HeightFor(width),
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    private void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.ToPixels(IconSide))
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, CpuDisplay.Rgba, (nint)pixels, 4 * IconSide);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
