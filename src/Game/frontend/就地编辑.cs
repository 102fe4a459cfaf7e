namespace SixRealms.Game;

/// <summary>For a field that shows a name and is enabled only while that is being edited.</summary>
public static class 就地编辑
{
    public static void 开始编辑(this InputField 输入框) => 输入框.After(Wait.EndOfFrame, () =>
    {
        输入框.Enabled = true;
        输入框.Focus();
    });

    public static void 结束编辑(this InputField 输入框, Action<string> 应用) => 输入框.After(Wait.EndOfFrame, () =>
    {
        输入框.Enabled = false;
        应用(输入框.Text);
    });
}
