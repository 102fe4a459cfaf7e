namespace SixRealms.Game;

/// <summary>Shows the privacy text. Consent is given only here, and withdrawn by pressing the ticked box.</summary>
public sealed class 隐私协议界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Label 政策文本 { get; init; }

    private Toggle 勾选框 => 界面控制.登录界面.勾选框;

    public void 初始化()
    {
        启用();
        if (政策文本.Text.Length == 0)
            政策文本.Text = 游戏数据.隐私政策;
    }

    public void 同意()
    {
        关闭();
        记下(同意: true);
    }

    public void 勾选()
    {
        if (勾选框.IsOn)
            记下(同意: false);
        else
            初始化();
    }

    private void 记下(bool 同意)
    {
        Stage.Preferences.Set(偏好键.已同意隐私政策, 同意 ? 1 : 0);
        勾选框.IsOn = 同意;
    }
}
