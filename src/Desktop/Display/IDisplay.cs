using SDL;

namespace SixRealms.Desktop;

/// <summary>Owns a native window and gets frames into it.</summary>
internal unsafe interface IDisplay : IDisposable
{
    SDL_Window* Window { get; }

    void Present(Stage stage, int width, int height);
}
