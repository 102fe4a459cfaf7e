/*
 * Checks F11 on each update and has the platform toggle full screen.
 */
namespace SixRealms.Game;

/// <summary>F11 toggles full screen.</summary>
public sealed class 键盘控制 : Component, IUpdatable
{
    public void Update()
    {
        if (Stage.Keyboard.WentDown(Key.F11))
            Stage.Platform.ToggleFullScreen();
    }
}
