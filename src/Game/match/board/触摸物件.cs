namespace SixRealms.Game;

/// <summary>Hands presses on what lies below it to the target picker, open or not.</summary>
public sealed class 触摸物件(选项控制 选项控制) : Component, IPressHandler
{
    public void OnPress(Vector2 point) => 选项控制.选择界面.触摸(point);

    public void OnRelease(Vector2 point, bool clicked)
    {
    }
}
