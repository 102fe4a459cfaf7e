namespace SixRealms.Game;

/// <summary>The title screen, with guest play and the way to the sign-in.</summary>
public sealed class 开始界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Label 版本号 { get; init; }

    public new void 启用()
    {
        base.启用();
        版本号.Text = "版本号：" + Stage.Version;
        账号登录();
    }

    public void 账号登录()
    {
        if (游戏数据.用户信息 is null)
            界面控制.登录界面.启用();
    }

    public void 游客登录()
    {
        if (游戏数据.用户信息 is not null)
            return;
        游戏数据.用户信息 = new 用户信息(Stage.Preferences);
        界面控制.登录界面.进入游戏();
    }
}
