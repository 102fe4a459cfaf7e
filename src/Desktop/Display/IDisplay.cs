using SDL;

namespace SixRealms.Desktop;

/// <summary>Owns a native window and gets frames into it.</summary>
internal unsafe interface IDisplay : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Whether a frame is drawn and presented only in its dirty rectangles.</summary>
    bool DrawsOnlyChanges { get; }

    /// <returns>Whether a new frame went to the window: one that would show what it shows is not presented.</returns>
    bool Present(Stage stage, int width, int height);

    /// <summary>What the window showed is lost, so the next frame is presented whatever it shows.</summary>
    void Forget();
}
