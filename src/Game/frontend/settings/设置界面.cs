namespace SixRealms.Game;

/// <summary>The settings, over the main menu or a match.</summary>
public sealed class 设置界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Label UID { get; init; }

    private string 用户ID => 游戏数据.用户信息?.unionid ?? "";

    public new void 启用()
    {
        base.启用();
        UID.Text = "UID:" + 用户ID;
    }

    public void 复制()
    {
        Stage.Platform.Clipboard = 用户ID;
        提示("复制成功");
    }

    public void 退出游戏() => Stage.Platform.Quit();
}
