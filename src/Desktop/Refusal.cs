using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Says why the game cannot start where a player who started it from a menu sees it, and on standard error.</summary>
internal static unsafe class Refusal
{
    public const string Title = "六域巡游：无法启动";

    public static void Tell(StartupException exception)
    {
        Console.Error.WriteLine(exception.Message);
        if (!exception.ShowsBox)
            return;
        // Without a desktop the box cannot open either, and standard error is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, exception.Lines, null);
    }
}
