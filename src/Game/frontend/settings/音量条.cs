namespace SixRealms.Game;

/// <summary>One stored level from 0 to 1, with its slider and its percent label.</summary>
public sealed class 音量条(string 键, Slider 控制条, Label 数值)
{
    public Slider 控制条 { get; } = 控制条;
    public Label 数值 { get; } = 数值;
    public float 音量 => 控制条.Value;

    public void 读取() => 显示(控制条.Stage.Preferences.GetFloat(键, 1));

    public void 设为(float 新音量)
    {
        显示(新音量);
        控制条.Stage.Preferences.Set(键, 音量);
    }

    private void 显示(float 新音量)
    {
        控制条.Value = 新音量;
        数值.Text = $"{(int)(音量 * 100)}";
    }
}
